/*
 * Stages the lake as three layers listed from far to near: sky, water and pier. Sky and water
 * share the Horizon as their common edge, and the pier hangs on Seat. The pieces come from Props,
 * whose Moving gives each animated one its own clock with a random start, so the places are the
 * same on every build while the motion is not.
 */
using static FishingMiniGame.Props;

namespace FishingMiniGame;

/// <summary>The lake at dusk. Things are placed from the middle of the screen, and the far layers fill any width.</summary>
internal static class LakeLayout
{
    /// <summary>Where the fisherman sits.</summary>
    public static readonly Vector2 Seat = new(-200, 200);

    /// <summary>
    /// A share of the height, measured from the top: the sky covers 0 to 0.42 and the water 0.42 to
    /// 1, so changing it moves both and leaves no gap.
    /// </summary>
    private const float Horizon = 0.42f;

    public static Element Build() => new Element().At(Anchor.Fill).With(Sky(), Water(), Pier());

    /// <summary>
    /// Star sizes cycle through 0.7, 1.05 and 1.4 by index, and Scattered derives each place from
    /// the same index.
    /// </summary>
    private static Element Sky() => Wash("fishing/lake/sky", Anchor.Span(0, 0, 1, Horizon))
        .With(Enumerable.Range(0, 26).Select(i =>
            Pin("fishing/lake/star", 0.7f + i % 3 * 0.35f).At(Scattered(i, 0.04f, 0.56f)).Shimmering(0.15f, 1)))
        .With(
            new Element().Sized(0).At(Anchor.Bottom, 130, -400).With(
                Glow(0xffd9b0, 620).At(Anchor.Center).Shimmering(0.5f, 0.65f),
                Pin("fishing/lake/moon", 1.9f)),
            Cloud(height: 0.36f, scale: 1.5f, speed: 9),
            Cloud(height: 0.56f, scale: 2.1f, speed: 14),
            Cloud(height: 0.68f, scale: 1.2f, speed: 6));

    /// <summary>
    /// Shimmering and Bobbing can be chained on one piece because the first writes only its alpha
    /// and the second only its local position. Each adds its own clock.
    /// </summary>
    private static Element Water() => Wash("fishing/lake/water", Anchor.Span(0, Horizon, 1, 1))
        .With(Strip("fishing/lake/shore", 2).At(Anchor.TopEdge, y: -300))
        .With(Pin("fishing/lake/moonlight", 2).At(Anchor.Top, 130, 20).Shimmering(0.55f, 1))
        .With(Enumerable.Range(0, 16).Select(i =>
            Pin("fishing/lake/wave", 1 + i % 3 * 0.4f).At(Scattered(i, 0.14f, 0.95f)).Shimmering(0, 0.45f).Bobbing(5)))
        .With(
            Shadow(x: 230, y: 330, reach: 190),
            Shadow(x: 120, y: 620, reach: 300),
            Shadow(x: -160, y: 700, reach: 220),
            Pin("fishing/lake/lily", 1.2f).At(Anchor.Top, 400, 210).Bobbing(3),
            Pin("fishing/lake/lotus", 2).At(Anchor.Top, 390, 650).Bobbing(5),
            Pin("fishing/lake/lily", 1.6f).At(Anchor.Top, 270, 710).Bobbing(4),
            Pin("fishing/lake/lily", 1.5f).At(Anchor.Top, -400, 720).Bobbing(4),
            Pin("fishing/lake/reeds", 2.6f).At(Anchor.BottomLeft, 30, 20).Swaying(2.5f),
            Pin("fishing/lake/reeds", 3).At(Anchor.BottomRight, -20, 20).Swaying(2));

    /// <summary>
    /// The parent has no size and stands at Seat, so the offsets below are measured from the
    /// fisherman and everything moves along if Seat does.
    /// </summary>
    private static Element Pier() => new Element().Sized(0).At(Anchor.Center, Seat.X, Seat.Y).With(
        Pin("fishing/lake/pier", 2.2f).At(Anchor.Center, 120, -6),
        Glow(0xffc060, 400).At(Anchor.Center, -212, -345).Shimmering(0.5f, 0.75f),
        Pin("fishing/lake/lamp", 2.3f).At(Anchor.Center, -300, -44),
        new ParticleImage().At(Anchor.Center, 200, -120).Set(fireflies => (fireflies.Particles.Stream, fireflies.Particles.Rate) = (
            new ParticleStyle(Art.Sprite("fishing/lake/glow"))
            {
                Lifetime = (3, 6),
                Speed = (10, 34),
                Size = (22, 40),
                Scatter = new Vector2(520, 260),
                Color = Color.Hex(0xf0ff9c),
                FadeOut = 0.6f,
                Additive = true,
            },
            2.5f)));

    /// <summary>
    /// The height also serves as a head start of 1000 × height seconds, which spreads the clouds
    /// out: 0.36 at speed 9 begins at least 3240 units along, before wrapping.
    /// </summary>
    private static Element Cloud(float height, float scale, float speed) =>
        Pin("fishing/lake/cloud", scale).At(Anchor.Point(0, height)).Moving((cloud, time) =>
        {
            // The path is the parent's width plus a margin of 100 × scale at either end, so that a
            // cloud wraps beyond the edges. At width 1920 and scale 1.5 the span is 2220, and x
            // runs from -150 to 2070. Reading the width each frame follows a resize.
            var span = ((Element)cloud.Parent!).Size.X + 200 * scale;
            (cloud.LocalPosition, cloud.Alpha) = (new Vector2((time + 1000 * height) * speed % span - 100 * scale, 0), 0.6f);
        });

    /// <summary>A fish under the surface, going to and fro.</summary>
    private static Element Shadow(float x, float y, float reach) =>
        Pin("fishing/lake/shadow", 1.7f).At(Anchor.Top, x, y).Moving((fish, time) =>
        {
            // The cosine is the sine's rate of change, so its sign tells which way the fish is
            // going. Dividing by reach keeps the top speed at 50 units a second for any reach.
            var (across, heading) = MathF.SinCos(time * 50 / reach);
            // The alpha below falls to 0 as the heading changes sign, which hides the moment when
            // the picture flips at either end.
            fish.LocalPosition = new Vector2(reach * across, 14 * MathF.Sin(time * 0.7f));
            (fish.Scale, fish.Alpha) = (new Vector2(heading < 0 ? -1 : 1, 1), 0.4f * Math.Abs(heading));
        });

    /// <summary>Spreads points evenly over a band, with no pattern to see.</summary>
    private static Anchor Scattered(int index, float top, float bottom) =>
        Anchor.Point((0.1f + index * 0.7549f) % 1, float.Lerp(top, bottom, index * 0.5698f % 1));
}
