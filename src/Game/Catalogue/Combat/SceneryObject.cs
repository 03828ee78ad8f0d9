namespace ZOreraveva;

/// <summary>A glow about a standing thing, at a point in art units from its foot with y up.</summary>
public sealed record SceneryLight(Color Color, Vector2 At);

/// <summary>How one chapter dresses a scenery sheet. Its id is the name of its map.</summary>
public sealed class SceneryObject : DataObject
{
    public required string Sheet { get; init; }

    /// <summary>Multiplies the floor, the path and the decals.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>The first lines the path.</summary>
    public required IReadOnlyList<string> Props { get; init; }

    public required IReadOnlyList<string> Obstacles { get; init; }

    public required IReadOnlyList<string> Decals { get; init; }

    /// <summary>Width and depth of each obstacle, in art units.</summary>
    public required IReadOnlyDictionary<string, Vector2> Footprints { get; init; }

    public IReadOnlyDictionary<string, SceneryLight> Lights { get; init; } = new Dictionary<string, SceneryLight>();

    public static IReadOnlyList<string> Floors => ["floor-a", "floor-b", "floor-c"];

    public Sprite SpriteOf(string id) => Art.Sprite($"{Sheet}/{id}");

    protected override void Check(DataCheck check)
    {
        foreach (var id in Props.Concat(Obstacles).Concat(Decals).Concat(Floors).Append("path"))
            check.That(check.Assets.Sprites.Find($"{Sheet}/{id}") is not null, nameof(Sheet), $"has no sprite '{id}'");

        foreach (var id in Obstacles)
            check.That(Footprints.ContainsKey(id), nameof(Footprints), $"'{id}' has none");

        check.That(Props.Count * Obstacles.Count * Decals.Count > 0, nameof(Props), "needs a prop, an obstacle and a decal");
    }
}
