/*
 * Defines the shared text styles and the canvas layer numbers. The outlined styles differ only in
 * size and come from one helper, while running text uses the body font without an outline.
 */
namespace Tessaloom.Theme;

public static class TextStyles
{
    public static readonly TextStyle Display = Outlined(96);
    public static readonly TextStyle Title = Outlined(66);
    public static readonly TextStyle Heading = Outlined(48);
    public static readonly TextStyle Strong = Outlined(38);
    public static readonly TextStyle Tag = Outlined(30);

    /// <summary>Running text on a dark surface.</summary>
    public static readonly TextStyle Body = new(Font.Body, 36, Palette.Cream);
    public static readonly TextStyle Hint = new(Font.Body, 30, Palette.Lilac);

    /// <summary>Running text on a cream card.</summary>
    public static readonly TextStyle OnCard = new(Font.Body, 33, Color.Hex(0x554a7d));

    /// <summary>
    /// Change the outline here and it changes for Display, Title, Heading, Strong and Tag together.
    /// </summary>
    private static TextStyle Outlined(float size) =>
        new(Font.Heavy, size, Color.White) { Outline = 0.12f, OutlineColor = Palette.Ink };
}

/// <summary>Where each kind of canvas lies among the others.</summary>
public static class CanvasOrder
{
    /// <summary>
    /// The gaps leave room for new layers, such as 75 between Tutorial and Overlay.
    /// </summary>
    public const int Room = 0;
    public const int Tutorial = 50;
    public const int Overlay = 100;
    public const int Video = 150;
    public const int Transition = 200;
    public const int Developer = 300;
}
