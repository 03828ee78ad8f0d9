/*
 * Assembles one room under a single node, so that switching that node on or off shows or hides all
 * of it. Build lays the floor, raises the walls, hangs the doors, then adds furniture and
 * residents; the order numbers from 0 to 5 stack the floor, wall and door pieces. Doors only
 * report that they were reached, through doorReached, and leave it to the receiver to decide what
 * follows.
 */
namespace Venture;

/// <summary>Builds a venture's room from its data: floor, walls, doors, furniture and residents.</summary>
internal sealed class RoomBuilder(Masonry masonry, VentureRoom plan, Action<Side, Door> doorReached)
{
    private const float TileSize = 4;
    private const float BaySize = 2;
    private const float HalfRim = 0.2f;
    private const float WallThickness = 4;

    // A character's node is the middle of its body, so it must get a little past the floor's edge for its feet to touch
    // the far wall.
    private const float Headroom = 0.5f;

    private static readonly Rect Area = VentureRoom.Area;

    /// <summary>
    /// Starts inactive because all rooms share one place; VentureWalk activates the one being
    /// entered.
    /// </summary>
    private readonly Node room = new(plan.Id) { Active = false };

    public Node Build()
    {
        LayFloor();
        RaiseWalls();
        foreach (var (side, door) in plan.Doors)
            Hang(side, door);

        plan.Furnish(room);
        foreach (var resident in plan.Residents)
            room.AddChild(ResidentBuilder.Build(resident));

        return room;
    }

    private void LayFloor()
    {
        // Runs on from row to row instead of restarting: three tiles laid two to a row give 1 2,
        // then 3 1. The floor list must not be empty, as its count is the divisor.
        var laid = 0;
        for (var y = Area.Max.Y; y > Area.Min.Y; y -= TileSize)
        {
            // A hair of overlap keeps the background from showing between tiles.
            for (var x = Area.Min.X; x < Area.Max.X; x += TileSize)
                Put(plan.Floor[laid++ % plan.Floor.Count], new Vector2(x, y), order: 0).Scale = new Vector2(1.003f);

            if (plan.Carpet is not null)
                Put(plan.Carpet, new Vector2(0, y), order: 1).Scale = new Vector2(1, 1.003f);
        }
    }

    private void RaiseWalls()
    {
        // The top edge of the far wall: its art rises above the pivot by this much, converted to
        // world units.
        var top = Area.Max.Y + masonry.Wall.Box.Min.Y / -Sprite.UnitsPerWorldUnit;
        for (var x = Area.Min.X; x < Area.Max.X; x += BaySize)
        {
            Put(masonry.Wall, new Vector2(x, Area.Max.Y), order: 2).Scale = new Vector2(1.006f, 1);
            Put(masonry.Rim, new Vector2(x, Area.Min.Y - HalfRim), order: 3);
        }

        // Rounds to whole bays, then stretches them to fill the length exactly. A rise of 17 gives
        // 8.5, rounded to 8, and a length of 17.4 / 8 = 2.175, so each rim is scaled by about
        // 1.09.
        var bays = MathF.Round((top - Area.Min.Y) / BaySize);
        var length = (top - Area.Min.Y + 2 * HalfRim) / bays;
        foreach (var x in new[] { Area.Min.X - HalfRim, Area.Max.X + HalfRim })
        {
            for (var bay = 1; bay <= bays; bay++)
            {
                var rim = Put(masonry.Rim, new Vector2(x, top - bay * length), order: 4);
                (rim.Rotation, rim.Scale) = (90, new Vector2(length / BaySize, 1));
            }
        }

        // Moving each box outwards by half its thickness puts its inner face on the threshold. The
        // extra thickness at both ends closes the corners.
        foreach (var side in Enum.GetValues<Side>())
            Box(side, new Vector2(Area.Height + 2 * WallThickness, WallThickness), WallThickness / 2).Layer = Layers.Obstacles;
    }

    private void Hang(Side side, Door door)
    {
        // The picture is chosen once, at building, so a door won later looks shut until the room
        // is built again.
        if (side == Side.North)
            Put(CastleStory.IsWon(door.OpensAfter) ? masonry.Door : masonry.DoorShut ?? masonry.Door, side.Threshold, order: 5);
        else
            Put(masonry.Doorway, side.Threshold + side.Outwards * HalfRim, order: 5).Rotation = side.Degrees;

        // Centred on the threshold, so half its depth reaches in front of the wall and can be
        // touched. Locked doors get a trigger too.
        Box(side, new Vector2(0.8f, 0.3f), 0).Node.Add(new TriggerZone()).Entered += _ => doorReached(side, door);
    }

    private BoxCollider Box(Side side, Vector2 size, float outwards)
    {
        var at = side.Threshold + side.Outwards * (outwards + (side == Side.North ? Headroom : 0));
        var node = room.AddChild(new Node(side.ToString()) { LocalPosition = at, Rotation = side.Degrees });
        return node.Add(new BoxCollider { Size = size });
    }

    private Node Put(Sprite sprite, Vector2 at, int order) => room.AddChild(new Furnishing(sprite, at).Build(Layer.Floor, order));
}
