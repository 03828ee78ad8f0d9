/*
 * Draws the player's health as three layers of one pill sprite: the dark track, the pale trail and
 * the coloured share on top.
 */
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Player;

/// <summary>The bar under the player's feet. What was just lost lingers in white.</summary>
internal sealed class PlayerHealthBar : Renderer
{
    private static readonly Rect Track = new(-44, 54, 88, 17);

    private readonly Sprite pill = Art.Sprite("run/pill");
    private float trail = 1;

    public PlayerHealthBar() => Layer = Layer.Labels;

    public required Health Health { get; init; }

    private float Share => Maths.Clamp01(Health.CurrentHealth / Health.MaximumHealth);

    /// <summary>
    /// A heal lifts the trail at once, while a loss drains at 0.35 of the bar a second: a drop from
    /// 1 to 0.65 takes one second to catch up.
    /// </summary>
    protected override void Update() => trail = Math.Max(Share, trail - 0.35f * World.Clock.DeltaTime);

    protected override void Draw(DrawList list, in View view)
    {
        if (Health.IsDead)
            return;

        var toScreen = view.ArtToScreen(Node.Matrix);
        var inner = Track.Grown(-3.5f);
        Fill(Track, 1, Palette.Ink);
        Fill(inner, trail, Palette.Cream);
        Fill(inner, Share, Share > 0.5f ? Palette.Green : Share > 0.25f ? Palette.Gold : Palette.Red);

        void Fill(Rect area, float share, Color color)
        {
            // Share 0 still leaves a piece as wide as it is high, so the pill keeps its round
            // ends. The full width is reached at 1.
            var filled = area with { Width = float.Lerp(area.Height, area.Width, share) };
            list.AddSliced(pill, filled, toScreen, color, toScreen.Magnification(), borderScale: 2);
        }
    }
}
