/*
 * Draws a face as a PNG, computed from a user id alone. Draw seeds a random generator with the id,
 * picks colours and measures, and layers ovals from back to front in one pixel buffer, which Png
 * then encodes. Paint blends a single oval into that buffer with soft edges. Colours are vectors
 * of red, green and blue from 0 to 1 throughout.
 */
using System.Numerics;

namespace Tessaloom.Backend.Social;

/// <summary>A little creature's face. Its colours, ears and look all follow from the user's id, so none has to be stored.</summary>
internal static class Avatar
{
    public const string UrlRoot = "avatars";

    private const int Size = 128;
    private const float Outline = 5;

    private static readonly Vector3 Ink = Rgb(0x241b3a);
    private static readonly Vector3[] Skins =
        [.. new[] { 0x6fd66a, 0xff9a4d, 0x59b8ff, 0xff7fb0, 0xffd84d, 0xb48cff, 0x4fe0c8 }.Select(Rgb)];

    public static string Url(ulong user) => $"{UrlRoot}/{user}.png";

    public static byte[] Draw(ulong user)
    {
        // The same seed gives the same sequence, so the order of the draws below is part of each
        // face. Adding, removing or moving one changes the avatars of existing users.
        var chance = new Random(user.GetHashCode());
        var tone = chance.Next(Skins.Length);
        var skin = Skins[tone];
        var pixels = new Vector3[Size * Size];
        // The offset runs from 1 to 6, so the background never takes the skin's own tone: tone 5
        // with offset 4 gives (5 + 4) % 7 = 2. Blending towards Ink darkens it.
        Array.Fill(pixels, Vector3.Lerp(Skins[(tone + chance.Next(1, Skins.Length)) % Skins.Length], Ink, 0.55f));

        var ear = new Vector2(chance.Next(8, 16), chance.Next(12, 24));
        var earGap = chance.Next(22, 34);
        var eye = chance.Next(10, 14);
        var glance = chance.Next(-3, 4);
        var grin = chance.Next(8, 17);

        // Later ovals cover earlier ones: the ears come first so that the head hides their lower
        // ends.
        Outlined(64 - earGap, 36, ear.X, ear.Y, skin * 0.82f);
        Outlined(64 + earGap, 36, ear.X, ear.Y, skin * 0.82f);
        Outlined(64, 76, 46, 41, skin * 0.82f);
        Oval(64, 71, 44, 36, skin);
        Oval(46, 47, 10, 4, Vector3.Lerp(skin, Vector3.One, 0.6f));
        Oval(64, 92, grin, 10, Ink);
        Oval(64, 97, grin * 0.5f, 3.5f, Rgb(0xff6b7d));
        // Skin over the upper part of the mouth leaves a grin: the mouth spans 82 to 102
        // downwards, and this covers it to 91 at the middle.
        Oval(64, 85, grin + 4, 6, skin);
        foreach (var x in (ReadOnlySpan<int>)[45, 83])
        {
            Oval(x, 69, eye + 3, eye + 4, Ink);
            Oval(x, 69, eye, eye + 1, Vector3.One);
            Oval(x + glance, 70, 6, 7, Ink);
            Oval(x + glance - 2, 67, 2, 2, Vector3.One);
        }

        return Png.Encode(pixels, Size);

        void Outlined(float x, float y, float width, float height, Vector3 colour)
        {
            Oval(x, y, width + Outline, height + Outline, Ink);
            Oval(x, y, width, height, colour);
        }

        void Oval(float x, float y, float width, float height, Vector3 colour) =>
            Paint(pixels, new Vector2(x, y), new Vector2(width, height), colour);
    }

    private static void Paint(Vector3[] pixels, Vector2 centre, Vector2 radii, Vector3 colour)
    {
        // One pixel more on each side leaves room for the soft edge, and clipping to the picture
        // keeps the index in range.
        var from = Vector2.Max(centre - radii - Vector2.One, Vector2.Zero);
        var to = Vector2.Min(centre + radii + Vector2.One, new Vector2(Size));
        for (var y = (int)from.Y; y < to.Y; y++)
        {
            for (var x = (int)from.X; x < to.X; x++)
            {
                // Roughly the distance to the edge in pixels, positive inside. With radii 10 and
                // 4, a point nine tenths of the way out gives 0.1 * 4 = 0.4, which the next step
                // turns into 0.9 coverage.
                var inside = (1 - ((new Vector2(x + 0.5f, y + 0.5f) - centre) / radii).Length()) * Math.Min(radii.X, radii.Y);
                ref var pixel = ref pixels[y * Size + x];
                pixel = Vector3.Lerp(pixel, colour, Math.Clamp(inside + 0.5f, 0, 1));
            }
        }
    }

    /// <summary>
    /// Splits 0xRRGGBB into channels: 0xff6b7d becomes 255, 107 and 125, each divided by 255.
    /// </summary>
    private static Vector3 Rgb(int hex) => new Vector3(hex >> 16, hex >> 8 & 0xff, hex & 0xff) / 255;
}
