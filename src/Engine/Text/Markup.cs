/*
 * Turns tagged text into letters, each with its glyph, size and colour, which TextBlock lays out.
 * Read goes through the text once with a stack of looks: Apply pushes or pops one for a tag, and
 * Open works out what an opening tag changes. Letters take the look on top. A tag that Open
 * refuses is read as plain characters.
 */
using System.Globalization;
using System.Text;

namespace Tessaloom.Engine.Text;

/// <summary>A character with the style that the tags round it give.</summary>
internal readonly record struct Letter(Rune Rune, Glyph Glyph, float Size, Color Color, bool Italic)
{
    /// <summary>
    /// Glyph advances are in units of Em, so 60 at size 20 gives 12.
    /// </summary>
    public float Advance => Rune.Value == '\n' ? 0 : Glyph.Advance * Size / Font.Em;
}

/// <summary>The tags that text may carry: b, i, color, size and uppercase. Anything else is shown as written.</summary>
public static class Markup
{
    /// <summary>
    /// A zero-width space. After a '&lt;' it makes the tag unknown, so the tag is shown as text,
    /// and Read drops the mark itself.
    /// </summary>
    private const char Guard = '\u200B';
    private const int DeepestNesting = 16;

    /// <summary>Makes what a player typed safe to put inside marked-up text. Its unseen mark also keeps it from being translated.</summary>
    public static string Escape(string? text) => string.IsNullOrEmpty(text) ? "" : Guard + text.Replace("<", "<" + Guard);

    public static bool IsEscaped(string text) => text.StartsWith(Guard);

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text)
    {
        // Only the characters are kept, so the size and colour do not matter, but an uppercase tag
        // still changes them.
        var letters = new List<Letter>();
        Read(text, new TextStyle(Font.Body, 1, Color.White), letters);
        return string.Concat(letters.Select(letter => letter.Rune));
    }

    internal static void Read(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        Span<Look> looks = stackalloc Look[DeepestNesting];
        // The bottom look is never overwritten, as Apply writes from index 1 up. Sizes in percent
        // refer to it.
        looks[0] = new Look(style.Size, style.Color);
        var depth = 0;
        while (!text.IsEmpty)
        {
            var end = text[0] == '<' ? text.IndexOf('>') : -1;
            if (end > 0 && Apply(text[1..end], looks, ref depth))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A broken surrogate decodes to the replacement character with a length of 1, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == Guard || (Rune.IsControl(rune) && rune.Value != '\n'))
                continue;

            var look = looks[depth];
            rune = look.Upper ? Rune.ToUpperInvariant(rune) : rune;
            // A line break borrows the space's glyph, so that each letter has one.
            var glyph = (look.Bold ? style.Font.Bold : style.Font)[rune.Value == '\n' ? new Rune(' ') : rune];
            letters.Add(new Letter(rune, glyph, look.Size, look.Color, look.Italic));
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, Span<Look> looks, ref int depth)
    {
        // A closing tag pops the top look whatever its name: in "<b><i>x</b>y" the y stays bold.
        // With nothing open it is swallowed.
        if (tag is "/b" or "/i" or "/color" or "/size" or "/uppercase")
        {
            depth = Math.Max(0, depth - 1);
            return true;
        }

        if (Open(tag, looks[depth], looks[0].Size) is not { } look)
            return false;

        // At the deepest level a new look replaces the top one, which keeps the index inside the
        // span.
        depth = Math.Min(depth + 1, looks.Length - 1);
        looks[depth] = look;
        return true;
    }

    private static Look? Open(ReadOnlySpan<char> tag, Look look, float baseSize)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag.StartsWith("color=") && Color.TryParse(value, out var color))
            return look with { Color = color };
        // A percentage is of the base size, not the enclosing one: with a base of 40, 150% gives
        // 60 even inside size=20.
        if (tag.StartsWith("size=")
            && float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 500)
            return look with { Size = value.EndsWith('%') ? baseSize * size / 100 : size };

        return tag switch
        {
            "b" => look with { Bold = true },
            "i" => look with { Italic = true },
            "uppercase" => look with { Upper = true },
            _ => null,
        };
    }

    private readonly record struct Look(float Size, Color Color, bool Bold = false, bool Italic = false, bool Upper = false);
}
