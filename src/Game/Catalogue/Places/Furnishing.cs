using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZOreraveva;

/// <summary>A drawing placed in a room. It is written <c>"sprite x y"</c>; a width and a depth after that make it solid.</summary>
[JsonConverter(typeof(Reader))]
public sealed record Furnishing(Sprite Sprite, Vector2 At, Vector2 Footprint = default)
{
    public Node Build(Layer layer = Layer.Actors, int order = 0)
    {
        var node = new Node(Sprite.Name) { LocalPosition = At };
        node.Add(new SpriteRenderer { Sprite = Sprite, Layer = layer, Order = order });
        if (Footprint != default)
            node.Add(new BoxCollider { Size = Footprint, Offset = new Vector2(0, Footprint.Y / 2), Layer = Layers.Obstacles });

        return node;
    }

    private sealed class Reader : Shorthand<string, Furnishing>
    {
        protected override Furnishing Convert(string written, JsonSerializerOptions options) => written.Split(' ') switch
        {
            [var sprite, var x, var y] => new(Named<Sprite>(sprite, options), Pair(x, y)),
            [var sprite, var x, var y, var width, var depth] => new(Named<Sprite>(sprite, options), Pair(x, y), Pair(width, depth)),
            _ => throw new FormatException($"'{written}' must read 'sprite x y' or 'sprite x y width depth'"),
        };

        private static Vector2 Pair(string x, string y) =>
            new(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture));
    }
}

/// <summary>What a room is dressed with.</summary>
public record Dressing
{
    /// <summary>Lies on the floor or hangs on the wall, behind everyone.</summary>
    public IReadOnlyList<Furnishing> Flat { get; init; } = [];

    public IReadOnlyList<Furnishing> Standing { get; init; } = [];

    public void Furnish(Node room)
    {
        foreach (var (index, thing) in Flat.Index())
            room.AddChild(thing.Build(Layer.Floor, order: 10 + index));

        foreach (var thing in Standing)
            room.AddChild(thing.Build());
    }
}
