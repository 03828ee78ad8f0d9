using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons.Targeting;

/// <summary>Finds the nearest living target in sight by searching growing circles, so that a horde costs only the first.</summary>
public sealed class WeaponAutoAim2DBetterScanning : WeaponAutoAim2D
{
    private readonly List<Collider> results = [];
    private readonly List<(float Distance, Collider Collider)> potentialTargets = [];

    /// <summary>The first circle is the scan radius divided by this; the full radius is never searched.</summary>
    public int ScanRadiusParts { get; init; } = 5;

    protected override bool ScanForTargets()
    {
        Target = null;
        potentialTargets.Clear();
        for (var radius = ScanRadius / ScanRadiusParts; potentialTargets.Count < OverlapMaximum && radius < ScanRadius; radius *= 2)
            Collect(radius);

        potentialTargets.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, candidate) in potentialTargets)
        {
            if (!HasLineOfFire(candidate))
                continue;
            Target = candidate.Node;
            return true;
        }

        return false;
    }

    protected override void ScanIfNeeded()
    {
        base.ScanIfNeeded();
        if (Target?.Get<Health>().CurrentHealth != 0)
            return;
        ScanForTargets();
        LastScanTimestamp = World.Clock.Time;
    }

    private void Collect(float radius)
    {
        var origin = Node.Position;
        World.Physics.Overlap(Shape.Circle(origin, radius), TargetsMask, results);
        foreach (var collider in results)
        {
            if (collider.Node.Find<Health>() is { CurrentHealth: > 0 })
                potentialTargets.Add((Vector2.DistanceSquared(origin, collider.Node.Position), collider));
        }
    }
}
