namespace Tessaloom.Kit.Weapons;

/// <summary>A turning ring of dashes about its node. The dashes keep their size however large the ring is.</summary>
public sealed class DrawnCircle : Renderer
{
    private const float DegreesPerSecond = 25;

    private int dashes;

    /// <summary>Lies along x; its box includes the gap to the next.</summary>
    public required Sprite Dash { get; init; }

    public float HorizontalRadius { get; set; } = 1;

    public float VerticalRadius { get; set; } = 1;

    /// <summary>Call after changing a radius.</summary>
    public void DrawCircle() =>
        dashes = (int)(MathF.PI * (HorizontalRadius + VerticalRadius) * Sprite.UnitsPerWorldUnit / Dash.Box.Width);

    protected override void Draw(DrawList list, in View view)
    {
        for (var i = 0; i < dashes; i++)
        {
            var angle = World.Clock.Time * DegreesPerSecond + i * 360f / dashes;
            var onRing = Maths.Direction(angle) * new Vector2(HorizontalRadius, VerticalRadius);
            var place = Maths.Compose(Vector2.One, angle + 90, onRing);
            var toScreen = view.ArtToScreen(place * Node.Matrix);
            list.Add(Dash, toScreen, Tint, Detail.Coarse(toScreen.Magnification()));
        }
    }
}
