using Tessaloom.Online.Config;

namespace Tessaloom.Menus.Localization;

/// <summary>
/// The game's label. Its <see cref="Label.Text"/> stays English; what it shows is looked up in the chosen language's pack
/// whenever that text changes. Escaped text, which is whatever a player typed, matches no key.
/// </summary>
public sealed class TextMeshProUGUI_L10n(TextStyle style) : Label(style)
{
    private (string Key, string Text)? given;

    public bool EnableLocalization { get; set => ChangeText(ref field, value); } = true;

    public string LocalizationKey => given is var (key, text) && text == Text ? key : LabelKey.Of(Text);

    /// <summary>Whether the text is one that a player typed.</summary>
    public bool IsEscaped => Markup.IsEscaped(Text);

    public LanguageFontMapping? languageFonts { get; init; } = LanguageFontMapping.Standard;

    /// <summary>For a text that has a key of its own, such as an item's name.</summary>
    public void ManualEnableLocalization(string key, string text)
    {
        (Text, EnableLocalization) = (text, true);
        ChangeText(ref given, (key, text));
    }

    public FontStyleType GetEditorSetStyleType()
    {
        foreach (var type in (ReadOnlySpan<FontStyleType>)[FontStyleType.Normal, FontStyleType.Outlined])
        {
            if (SetLanguage(Languages.EN, type) == Style.Font)
                return type;
        }

        World.Log.Error($"Might want to check why code reaches here..{FontStyleType.Unset}");
        return FontStyleType.Normal;
    }

    protected override (string Text, TextStyle Style) Present()
    {
        var isWanted = EnableLocalization && World.Services.Find<GameSettings>() is { UseLocalization: true, Language: not Languages.EN };
        return isWanted && Text.Any(char.IsLetter) && CheckedPack() is { } pack ? SetText(pack) : base.Present();
    }

    private LanguageDictionaryData? CheckedPack()
    {
        if (languageFonts is null)
            World.Log.Error("L10n tmpro ugui does not have any language mappings.");
        else if (LocalizationKey == "")
            World.Log.Error("L10n tmpro ugui does not have a key.");
        else if (LootLockerGameConfigAsset.Instance.GetBundledLanguagePack() is { } pack)
            return pack;
        else
            World.Log.Error("Chosen a language that does not have a language pack.");
        return null;
    }

    // Chinese is drawn with a font of the system's, and a machine may have none.
    private (string Text, TextStyle Style) SetText(LanguageDictionaryData pack)
    {
        var (value, font) = (pack.GetValue(LocalizationKey), SetLanguage(World.Settings.Language, GetEditorSetStyleType()) ?? Style.Font);
        return value != "" && value.EnumerateRunes().All(font.CanShow) ? (LabelKey.Fill(value, Text), Style with { Font = font }) : base.Present();
    }

    private Font? SetLanguage(Languages language, FontStyleType type) =>
        languageFonts is not null && languageFonts.TryGetFont(language.ToString(), type, out var font) ? font : null;
}
