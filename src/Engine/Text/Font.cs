using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tessaloom.Engine.Text;

/// <summary>A typeface's glyphs. What it lacks is taken from the system's fonts.</summary>
public sealed class Font
{
    /// <summary>Glyphs are measured and painted at this size, in their own units.</summary>
    public const float Em = 100;

    /// <summary>For titles, buttons and numbers.</summary>
    public static readonly Font Heavy = new("ExtraBold.ttf");

    /// <summary>For running text.</summary>
    public static readonly Font Body = new("SemiBold.ttf", Heavy);

    /// <summary>The same two, asking the system for the simplified Chinese forms of the characters that they lack.</summary>
    public static readonly Font ChineseHeavy = new("ExtraBold.ttf", language: "zh-CN");

    public static readonly Font ChineseBody = new("SemiBold.ttf", ChineseHeavy, "zh-CN");

    private readonly SKTypeface typeface;
    private readonly string[]? languages;
    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = [];

    private Font(string resource, Font? bold = null, string? language = null)
    {
        typeface = SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream(resource));
        (Bold, languages) = (bold ?? this, language is null ? null : [language]);
    }

    public Font Bold { get; }

    public Glyph this[Rune character] => glyphs.GetOrAdd(character, static (rune, font) => font.Shape(rune), this);

    /// <summary>Whether this font or one of the system's has the character.</summary>
    public bool CanShow(Rune character) => this[character].Exists;

    private Glyph Shape(Rune character)
    {
        using var font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (!font.ContainsGlyph(character.Value))
            font.Typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, languages, character.Value) ?? typeface;

        var id = font.GetGlyph(character.Value);
        return new Glyph(font.GetGlyphPath(id) ?? new SKPath(), font.MeasureText([id])) { Exists = id != 0 };
    }
}
