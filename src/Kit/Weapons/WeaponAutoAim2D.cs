namespace Tessaloom.Kit.Weapons;

/// <summary>Looks for a target at intervals and keeps the aim on its node pointed at it. How to look is up to each kind.</summary>
public abstract class WeaponAutoAim2D : Component
{
    private WeaponAim? aim;

    public float ScanRadius { get; set; } = 6;

    /// <summary>A scan may stop widening once it has this many candidates.</summary>
    public int OverlapMaximum { get; set; } = 10;

    public Layers TargetsMask { get; set; } = Layers.Enemies;

    public Layers ObstacleMask { get; set; } = Layers.Obstacles;

    public float LineOfFireWidth { get; set; } = 0.1f;

    public float DurationBetweenScans { get; set; } = 1;

    public Node? Target { get; protected set; }

    protected float LastScanTimestamp { get; set; } = float.NegativeInfinity;

    /// <returns>Whether a target was found.</returns>
    protected abstract bool ScanForTargets();

    protected virtual void ScanIfNeeded()
    {
        if (World.Clock.Time - LastScanTimestamp < DurationBetweenScans)
            return;
        ScanForTargets();
        LastScanTimestamp = World.Clock.Time;
    }

    protected bool HasLineOfFire(Collider target) =>
        ObstacleMask == Layers.None || World.Physics.Cast(Node.Position, target.Center, LineOfFireWidth, ObstacleMask) is null;

    protected override void Awake() => aim = Node.Find<WeaponAim>();

    protected override void Update()
    {
        ScanIfNeeded();
        if (Target is { IsActiveInScene: false })
            Target = null;
        aim?.SetCurrentAim(Target is null ? Vector2.Zero : Target.Position - Node.Position);
    }
}
