/*
 * Finds a font in two steps, by language code and then by style, in a table that callers can
 * replace with their own. Standard is the game's table, with a normal and an outlined font for
 * each language in it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessaloom.Menus.Localization;

public enum FontStyleType
{
    Unset = -1,
    /// <summary>
    /// Follows -1, so this is 0 and the enum's default value.
    /// </summary>
    Normal,
    Outlined,
}

public sealed record FontAssetStyle(FontStyleType StyleType, Font? FontAsset);

public sealed record LanguageCodeFontAsset(string LanguageCode, params FontAssetStyle[] FontAssetStyles);

/// <summary>The font for each language and style.</summary>
public sealed record LanguageFontMapping(params LanguageCodeFontAsset[] Mappings)
{
    public static readonly LanguageFontMapping Standard = new(
        For(Languages.EN, Font.Body, Font.Heavy),
        For(Languages.CZE, Font.Body, Font.Heavy),
        For(Languages.ZH_CN, Font.ChineseBody, Font.ChineseHeavy));

    public bool TryGetFont(string languageCode, FontStyleType style, [NotNullWhen(true)] out Font? font)
    {
        // A missing language, a missing style and an entry with a null font all end in null, so
        // the caller gets false for each.
        font = Mappings.FirstOrDefault(mapping => mapping.LanguageCode == languageCode)
            ?.FontAssetStyles.FirstOrDefault(entry => entry.StyleType == style)?.FontAsset;
        return font is not null;
    }

    /// <summary>
    /// The code is the enum member's name, so lookups must use the same spelling and case, as
    /// ToString gives.
    /// </summary>
    private static LanguageCodeFontAsset For(Languages language, Font normal, Font outlined) =>
        new(language.ToString(), new FontAssetStyle(FontStyleType.Normal, normal), new FontAssetStyle(FontStyleType.Outlined, outlined));
}
