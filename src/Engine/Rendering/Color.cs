/*
 * Stores a colour in four bytes, and brings blends and products back to whole bytes. Colours stay
 * straight until Premultiplied, which DrawList calls as it stores a tint. TryParse holds the rules
 * for text, and Parse only turns its failure into an exception.
 */
using System.Globalization;

namespace Tessaloom.Engine.Rendering;

/// <summary>An sRGB colour with straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public float Alpha => A / 255f;

    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or a web colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (text is ['#', .. { Length: 6 or 8 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
        {
            // With eight digits the alpha is the lowest byte: #ff000080 shifts to ff0000 and keeps
            // 80, which is 128.
            color = digits.Length == 6 ? Hex(value) : Hex(value >> 8) with { A = (byte)value };
            return true;
        }

        // The standard green is too dark to read on a panel.
        var named = System.Drawing.Color.FromName(text is "green" ? "lime" : text.ToString());
        // An unknown name yields opaque black here, and only the return value tells it from a real
        // black.
        color = new Color(named.R, named.G, named.B);
        return named.IsKnownColor;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static Color Lerp(Color from, Color to, float t) =>
        new(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(Times(a.R, b.R), Times(a.G, b.G), Times(a.B, b.B), Times(a.A, b.A));

    public Color WithAlpha(float alpha) => this with { A = (byte)(Maths.Clamp01(alpha) * 255 + 0.5f) };

    public Color Faded(float factor) => WithAlpha(Alpha * factor);

    public Color Premultiplied() => A == 255 ? this : new(Times(R, A), Times(G, A), Times(B, A), A);

    public override string ToString() => A == 255 ? $"#{R:x2}{G:x2}{B:x2}" : $"#{R:x2}{G:x2}{B:x2}{A:x2}";

    private static byte Mix(byte from, byte to, float t) => (byte)(float.Lerp(from, to, Maths.Clamp01(t)) + 0.5f);

    /// <summary>
    /// Adding 255 before the shift makes 255 a true identity: 200 * 255 + 255 = 51255, which shifts
    /// to 200, where 51000 would give 199.
    /// </summary>
    private static byte Times(byte a, byte b) => (byte)((a * b + 255) >> 8);
}
