/*
 * Keeps mobs arriving around the moving view. Each spawner asks Outside for a spot within 45
 * degrees of its side and passes what it spawns to Watch; FixedUpdate walks the watched list in
 * turn and moves far-off mobs back to the ring.
 */
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Pooling;

namespace Tessaloom.Combat.Waves;

/// <summary>Places mobs just outside the view, and brings those that the player has outrun round to the far side.</summary>
internal sealed class SpawnRing : Component
{
    public const int Sides = 4;
    private const float Margin = 1;
    /// <summary>
    /// Wider than Margin, so a mob just placed on the ring is not yet a stray.
    /// </summary>
    private const float StrayMargin = 4.5f;
    private const int ChecksPerFrame = 4;

    private readonly HashSet<Node> known = [];
    private readonly List<Character> mobs = [];
    private int next;

    private Rect View => World.Stage.Camera?.View ?? default;

    /// <summary>A spawner for one side of the view, anticlockwise from the right.</summary>
    public Node NewSpawner(int side)
    {
        var node = new Node($"Spawner {side + 1}");
        node.Add(new MultipleObjectPooler());
        node.Add(
            new TimedSpawner { CanSpawn = false, Place = () => Outside(Maths.Direction(side * 90 + World.Random.Range(-45f, 45f))) })
            .Spawned += Watch;
        return node;
    }

    protected override void FixedUpdate()
    {
        var bounds = View.Grown(StrayMargin);
        for (var i = 0; i < Math.Min(ChecksPerFrame, mobs.Count); i++)
        {
            var mob = mobs[next = (next + 1) % mobs.Count];
            if (mob is { IsRunning: true, IsAlive: true } && !bounds.Contains(mob.Node.Position))
                mob.Node.Position = Outside((bounds.Center - mob.Node.Position).Rotated(World.Random.Range(-40f, 40f)));
        }
    }

    private void Watch(Node mob)
    {
        // A pooled node can spawn again, and must not be listed twice.
        if (known.Add(mob))
            mobs.Add(mob.Get<Character>());
    }

    private Vector2 Outside(Vector2 direction)
    {
        var ring = View.Grown(Margin);
        // The larger reach picks the edge: on a 10 by 20 ring, (1, 1) gives (0.2, 0.1) and lands
        // (5, 5) from the centre.
        var reach = Vector2.Abs(direction) / (ring.Size / 2);
        return ring.Center + direction / Math.Max(reach.X, reach.Y);
    }
}
