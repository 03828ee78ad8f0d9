/*
 * Tests collision queries, shape overlaps, path finding and trigger zones against results that can
 * be worked out independently. Some tests call Shape or the world's Physics directly, while others
 * let walkers or moving bodies run in a Room and watch where they end up. Random scenes use fixed
 * seeds, so adding or reordering a random draw changes everything drawn after it.
 */
using Tessaloom.Kit.Characters;

namespace Tessaloom.Kit.Tests.Characters;

public sealed class PhysicsTests : IDisposable
{
    private readonly Room room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void The_grid_finds_exactly_what_a_search_of_every_collider_finds()
    {
        var random = new Chance(7);
        var colliders = Enumerable.Range(0, 1500).Select(_ => Scatter()).ToList();
        room.Wait(0.02f);
        // These changes come after the last step, so the queries below must already leave out the
        // disabled colliders and find the new ones.
        colliders.Take(100).ToList().ForEach(collider => collider.Enabled = false);
        colliders.AddRange(Enumerable.Range(0, 50).Select(_ => Scatter()));

        // The list is reused for every query, so Overlap has to replace its contents and not add
        // to them.
        var (found, total) = (new List<Collider>(), 0);
        for (var i = 0; i < 300; i++)
        {
            // The field is wider than the grid, whose cells wrap round.
            var shape = Shape.Circle(random.InsideCircle(45), i == 0 ? 80 : random.Range(0.1f, 4f));
            room.World.Physics.Overlap(shape, Layers.Enemies, found);
            var expected = colliders.Where(other => other is { Enabled: true, Layer: Layers.Enemies } && shape.Overlaps(other.Shape));
            // Sorting by index makes the order of the results irrelevant, but a collider reported
            // twice, as could happen when it spans several cells, still fails the comparison.
            Assert.Equal(expected, found.OrderBy(colliders.IndexOf));
            total += found.Count;
        }

        // Guards against a scene so sparse that the comparisons mostly match empty lists.
        Assert.True(total > 1000);

        Collider Scatter()
        {
            // Mostly small shapes with some large ones, so that colliders of very different extent
            // share the grid. The layer drawn below gives the filter something to reject.
            var size = random.Roll(0.9f) ? random.Range(0.1f, 0.7f) : random.Range(1f, 5f);
            Collider collider = random.Roll(0.5f)
                ? new CircleCollider { Radius = size / 2 }
                : new BoxCollider { Size = new Vector2(size, size / 2) };
            collider.Layer = random.Roll(0.7f) ? Layers.Enemies : Layers.Pickups;
            room.Put(random.InsideCircle(45), collider).Rotation = random.Range(0f, 360f);
            return collider;
        }
    }

    [Theory]
    [InlineData(1.2f, 1.2f, true)]
    [InlineData(1.2f, -1.2f, false)]
    [InlineData(2f, 2f, false)]
    public void A_turned_box_reaches_along_its_own_axis(float x, float y, bool touches)
    {
        // The plank reaches 2 along its diagonal and 0.25 across it. The point (1.2, 1.2) lies 1.7
        // along and touches; (1.2, -1.2) lies 1.7 across and misses, though it is inside the
        // plank's upright bounds; (2, 2) lies 2.83 along, past the end.
        var plank = Shape.Box(Vector2.Zero, new Vector2(4, 0.5f), degrees: 45);
        Assert.Equal(touches, plank.Overlaps(Shape.Circle(new Vector2(x, y), 0.2f)));
        Assert.Equal(touches, Shape.Box(new Vector2(x, y), new Vector2(0.4f)).Overlaps(plank));
    }

    [Fact]
    public void A_cast_stops_at_the_nearest_thing_within_its_width()
    {
        var near = room.Put(new Vector2(3, 0.8f), new BoxCollider { Layer = Layers.Obstacles });
        var far = room.Put(new Vector2(6, 0), new CircleCollider { Layer = Layers.Obstacles });
        room.Wait(0.02f);

        // With no width the cast passes below the near box and meets the far circle half a unit
        // before its centre. A width of 1 reaches 0.5 to either side and catches the box first. A
        // cast that ends at 5 stops short of 5.5 and finds nothing, which becomes (null, 0).
        Assert.Equal((far, 5.5f), Cast(to: 10, width: 0));
        Assert.Equal((near, 2f), Cast(to: 10, width: 1));
        Assert.Equal((null, 0f), Cast(to: 5, width: 0));

        (Node?, float) Cast(float to, float width) =>
            room.World.Physics.Cast(Vector2.Zero, new Vector2(to, 0), width, Layers.Obstacles) is { } hit
            ? (hit.Collider.Node, MathF.Round(hit.Distance, 3))
            : default;
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(0.4f, -4)]
    [InlineData(5, 0)]
    public void An_agent_walks_round_an_obstacle_and_never_through_it(float x, float y)
    {
        var wall = room.Put(Vector2.Zero, new BoxCollider { Layer = Layers.Obstacles, Size = new Vector2(3, 1) }).Get<Collider>();
        // The goal mirrors the start through the wall's centre, so the straight line between them
        // always crosses the wall.
        var goal = room.Put(new Vector2(-x, -y));
        var walker = room.Walker(new Vector2(x, y), goal);
        for (var i = 0; i < 100; i++)
        {
            room.Wait(0.1f);
            // The tested circle is slightly smaller than the walker's radius of 0.3, so brushing
            // the wall is allowed but entering it is not.
            Assert.False(wall.Shape.Overlaps(Shape.Circle(walker.Position, 0.25f)));
        }

        Assert.InRange(Vector2.Distance(walker.Position, goal.Position), 0, 0.3f);
    }

    [Fact]
    public void A_crowd_pressing_on_one_spot_keeps_its_members_apart()
    {
        var goal = room.Put(Vector2.Zero);
        // The first 20 start on exactly the same point, where their positions give no direction in
        // which to part.
        var crowd = Enumerable.Range(
            0, 400).Select(i => room.Walker(i < 20 ? Vector2.One : room.World.Random.InsideCircle(12), goal)).ToList();
        crowd.ForEach(walker => walker.Get<PathAgent>().AvoidsOthers = true);
        room.Wait(15);

        // Two walkers just touch at 0.6. The lower bound allows some squeezing, and the upper one
        // fails if the crowd did not actually gather.
        Assert.All(crowd, one => Assert.InRange(crowd.Where(other => other != one).Min(other => Vector2.Distance(one.Position, other.Position)), 0.35f, 0.8f));
    }

    [Fact]
    public void A_zone_tells_of_entering_and_leaving_once_each()
    {
        var (zone, heard) = (new TriggerZone(), new List<string>());
        zone.Entered += _ => heard.Add("in");
        zone.Exited += _ => heard.Add("out");
        room.Put(Vector2.Zero, new BoxCollider(), zone);
        // At 2 units a second the body goes from -2 to 4 in three seconds, crossing the whole
        // zone. It spends many steps inside, yet only the crossings may be reported.
        room.Put(new Vector2(-2, 0), new Body { Velocity = new Vector2(2, 0) }, new CircleCollider { Layer = Layers.Player });
        room.Wait(3);

        Assert.Equal(["in", "out"], heard);
    }
}
