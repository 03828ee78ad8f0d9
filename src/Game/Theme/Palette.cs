/*
 * Names the theme's colours in one place, as read-only values that other classes share, such as
 * the text styles and the venture rooms.
 */
namespace Tessaloom.Theme;

public static class Palette
{
    /// <summary>The one outline colour.</summary>
    public static readonly Color Ink = Color.Hex(0x241b3a);
    /// <summary>
    /// Keep this above Dimmer, which is derived from it: static fields initialize in textual order,
    /// so below it Dimmer would read an unset colour.
    /// </summary>
    public static readonly Color Night = Color.Hex(0x171126);
    public static readonly Color Dusk = Color.Hex(0x332a57);
    public static readonly Color Violet = Color.Hex(0x6b5ca8);
    public static readonly Color Lilac = Color.Hex(0xcfc4f5);
    public static readonly Color Cream = Color.Hex(0xfff4d6);
    public static readonly Color Gold = Color.Hex(0xffc531);
    public static readonly Color Green = Color.Hex(0x6fd85f);
    public static readonly Color Mint = Color.Hex(0x6dffb0);
    public static readonly Color Blue = Color.Hex(0x4c8dff);
    public static readonly Color Sky = Color.Hex(0x4cc9ff);
    public static readonly Color Red = Color.Hex(0xe5484d);

    /// <summary>Laid over whatever is behind a popup.</summary>
    public static readonly Color Dimmer = Night.WithAlpha(0.8f);
}
