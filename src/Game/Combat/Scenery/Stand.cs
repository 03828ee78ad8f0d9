/*
 * Separates what a prop or obstacle looks like from the nodes that show it. Piece.Of gathers the
 * sprite, footprint and light of a scenery id, and a Stand builds its figure, wall and glow once,
 * inactive until Show gives it a piece. The same stand can then show another piece elsewhere
 * without new nodes.
 */
namespace Tessaloom.Combat.Scenery;

/// <summary>A prop or an obstacle, looked up once.</summary>
internal sealed record Piece(Sprite Sprite, Vector2 Footprint, SceneryLight? Light)
{
    /// <summary>
    /// An id without a footprint gets a zero one, which makes Show turn the wall off.
    /// </summary>
    public static Piece Of(SceneryObject scenery, string id) =>
        new(scenery.SpriteOf(id), scenery.Footprints.GetValueOrDefault(id) / Sprite.UnitsPerWorldUnit,
            scenery.Lights.GetValueOrDefault(id));
}

/// <summary>The nodes that show any one piece.</summary>
internal sealed class Stand
{
    /// <summary>A body's circle is about its middle, so what blocks its feet must stand this much higher.</summary>
    private const float BodyHeight = 0.35f;

    private readonly Node node = new("Stand") { Active = false };
    private readonly SpriteRenderer figure;
    private readonly SpriteRenderer glow;
    private readonly BoxCollider wall;

    public Stand(Node parent)
    {
        figure = node.Add(new SpriteRenderer());
        wall = node.Add(new BoxCollider { Layer = Layers.Obstacles, Offset = new Vector2(0, BodyHeight) });
        var light = Art.Sprite("run/glow");
        glow = new SpriteRenderer { Sprite = light, Additive = true, Layer = Layer.Floor, Order = 1, MostDetail = 1 };
        node.AddChild(new Node("Light") { Scale = new Vector2(2.6f) }).Add(glow);
        parent.AddChild(node);
    }

    public void Show(Piece? piece, Vector2 at)
    {
        // Null only hides the stand. A piece overwrites whatever the last one left, wall and glow
        // included, before the node is made active, so no stale part shows.
        if (piece is not null)
        {
            (figure.Sprite, node.LocalPosition) = (piece.Sprite, at);
            (wall.Enabled, wall.Size) = (piece.Footprint != Vector2.Zero, piece.Footprint);
            glow.Enabled = piece.Light is not null;
            if (piece.Light is { } light)
                (glow.Tint, glow.Node.LocalPosition) = (light.Color.WithAlpha(0.22f), light.At / Sprite.UnitsPerWorldUnit);
        }

        node.Active = piece is not null;
    }
}
