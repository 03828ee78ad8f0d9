using Tessaloom.Kit.Dialogue;

namespace ZOreraveva;

/// <summary>A venture's rooms. The player comes in by the south door of the first.</summary>
public sealed class VentureMapObject : DataObject
{
    [DataId(typeof(VentureMapObject))]
    public const string Arcade = "VentureArcade";

    [DataId(typeof(VentureMapObject))]
    public const string Castle = "VentureCastle";

    public required string Name { get; init; }

    public required Masonry Masonry { get; init; }

    public required IReadOnlyList<VentureRoom> Rooms { get; init; }

    public IReadOnlyList<ShopProductItemObject> Wares { get; init; } = [];

    protected override void Check(DataCheck check)
    {
        check.That(Rooms.Count > 0, nameof(Rooms), "needs a room");
        var lua = Venture.CustomLuaFunctions.RegisterWith(new LuaSandbox());
        foreach (var room in Rooms)
        {
            var field = $"rooms.{room.Id}";
            check.That(room.Floor.Count > 0, $"{field}.floor", "needs a tile");
            foreach (var (side, door) in room.Doors.Where(pair => pair.Value.To is not null))
            {
                var leadsBack =
                    Rooms.Any(other => other.Id == door.To && other.Doors.GetValueOrDefault(side.Opposite)?.To == room.Id);
                check.That(leadsBack, $"{field}.doors", $"there is no room '{door.To}' whose {side.Opposite} door leads back");
            }

            foreach (var resident in room.Residents)
                resident.Check(check, $"{field}.residents", lua);
        }
    }
}

/// <summary>What the walls and doors of all a venture's rooms are made of.</summary>
public sealed record Masonry(Sprite Wall, Sprite Rim, Sprite Door, Sprite Doorway, Sprite? DoorShut = null);

/// <summary>A room 8 wide and 12 deep about the origin.</summary>
public sealed record VentureRoom : Dressing
{
    public static readonly Rect Area = Rect.Around(Vector2.Zero, new Vector2(8, 12));

    public required string Id { get; init; }

    public required string Title { get; init; }

    /// <summary>Tiles of 4 by 4, laid in turn.</summary>
    public required IReadOnlyList<Sprite> Floor { get; init; }

    /// <summary>A strip that runs from the north door to the south.</summary>
    public Sprite? Carpet { get; init; }

    public required IReadOnlyDictionary<Side, Door> Doors { get; init; }

    public IReadOnlyList<Resident> Residents { get; init; } = [];
}

/// <param name="To">A room's id; without one the door leaves the venture.</param>
/// <param name="OpensAfter">The story's stage that must be won first, from 1.</param>
public sealed record Door(string? To = null, int OpensAfter = 0);

/// <summary>Anticlockwise, so that a side's number is its quarter turns from the south.</summary>
public enum Side
{
    South,
    East,
    North,
    West,
}

public static class Sides
{
    extension(Side side)
    {
        public Side Opposite => (Side)(((int)side + 2) % 4);

        public float Degrees => (int)side * 90;

        public Vector2 Outwards => Vector2.Round(Maths.Direction(side.Degrees - 90));

        /// <summary>The middle of that wall of a room.</summary>
        public Vector2 Threshold => side.Outwards * VentureRoom.Area.Size / 2;
    }
}
