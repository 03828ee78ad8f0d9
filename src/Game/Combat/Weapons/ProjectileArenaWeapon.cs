/*
 * Fires one or more pooled projectiles at each use. WeaponUse settles one spawn position for the
 * whole use, then for each shot takes a projectile from the pool, gives it the owner, activates it
 * and launches it with its spread. The spawn index is shared between choosing the position and
 * playing the feedback, and moves on after each shot. Upgrades arrive through Apply, which also
 * keeps the auto-aim's scan interval in step with the firing interval.
 */
using Tessaloom.Combat.Projectiles;
using Tessaloom.Kit.Feedbacks;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons;

public enum SpawnTransformsModes
{
    Random,
    /// <summary>
    /// The index steps once per shot, but the point is read once per use. With three points and two
    /// shots per use, successive uses fire from points 0, 2, 1 and 0.
    /// </summary>
    Sequential,
}

/// <summary>The aimed gun. What it lobs comes down on the auto-aim's target.</summary>
public sealed class ProjectileArenaWeapon : PooledArenaWeapon
{
    private WeaponAutoAim2D? autoAim;
    /// <summary>
    /// While set, it takes precedence over the position passed to SpawnProjectile; null restores
    /// that position.
    /// </summary>
    private Node? projectileSpawnTransform;
    private int spawnArrayIndex;

    public Vector2 ProjectileSpawnOffset { get; init; }

    /// <summary>The way it fires while it has no owner.</summary>
    public Vector2 DefaultProjectileDirection { get; init; } = Vector2.UnitX;

    public int ProjectilesPerShot { get; init; } = 1;

    public IReadOnlyList<Node> SpawnTransforms { get; init; } = [];

    public SpawnTransformsModes SpawnTransformsMode { get; init; } = SpawnTransformsModes.Sequential;

    /// <summary>One for each spawn point.</summary>
    public IReadOnlyList<FeedbackPlayer?> SpawnFeedbacks { get; init; } = [];

    /// <summary>Degrees to either side.</summary>
    public float Spread { get; init; }

    public bool RandomSpread { get; init; } = true;

    public bool RotateWeaponOnSpread { get; init; }

    public Vector2 SpawnPosition { get; private set; }

    public void SetProjectileSpawnTransform(Node? spawnTransform) => projectileSpawnTransform = spawnTransform;

    public override void WeaponUse()
    {
        base.WeaponUse();
        DetermineSpawnPosition();
        for (var i = 0; i < ProjectilesPerShot; i++)
        {
            SpawnProjectile(SpawnPosition, i, ProjectilesPerShot, true);
            PlaySpawnFeedbacks();
        }
    }

    /// <summary>
    /// An overload beside the inherited SpawnProjectile, not an override: it takes the shot's index
    /// and the total, from which an even fan is worked out.
    /// </summary>
    public Node? SpawnProjectile(Vector2 position, int projectileIndex, int totalProjectiles, bool triggerObjectActivation)
    {
        if (this.TakeShot(ObjectPooler, projectileSpawnTransform?.Position ?? position) is not { } shot)
            return null;
        if (Owner is not null)
            (shot as Projectile)?.SetOwner(Owner.Node);
        shot.Node.Active = true;
        if (shot is Projectile projectile)
            Launch(projectile, SpreadOf(projectileIndex, totalProjectiles));
        if (triggerObjectActivation)
            shot.TriggerOnSpawnComplete();
        return shot.Node;
    }

    protected override void OnLoaded()
    {
        // The interval has already been reset when this runs, so the auto-aim scans at the
        // starting rate again.
        autoAim = Node.Find<WeaponAutoAim2D>();
        autoAim?.DurationBetweenScans = TimeBetweenUses;
    }

    protected override void Apply(UpgradeType upgrade, float value)
    {
        // The base has already stored a new interval; the branch below passes it on to the
        // auto-aim as well. A radius upgrade is counted, and its value is not used.
        base.Apply(upgrade, value);
        if (upgrade == UpgradeType.DamageMult)
            CurrentDamageMult = value;
        else if (upgrade == UpgradeType.DamageRadiusManual)
            RadiusUpgradeLevel++;
        else if (upgrade == UpgradeType.Interval)
            autoAim?.DurationBetweenScans = value;
    }

    private void DetermineSpawnPosition()
    {
        var offset = Flipped ? ProjectileSpawnOffset * new Vector2(-1, 1) : ProjectileSpawnOffset;
        // The sum binds tighter than the null check, so the offset counts only without a
        // WeaponUseTransform. Flipped, an offset of (1, 0.5) becomes (-1, 0.5) before it is
        // rotated.
        SpawnPosition = WeaponUseTransform?.Position ?? Node.Position + offset.Rotated(Node.Rotation);
        if (SpawnTransforms.Count == 0)
            return;
        if (SpawnTransformsMode == SpawnTransformsModes.Random)
            spawnArrayIndex = World.Random.Range(0, SpawnTransforms.Count);
        SpawnPosition = SpawnTransforms[spawnArrayIndex].Position;
    }

    private void PlaySpawnFeedbacks()
    {
        // The index wraps at the number of spawn points, so a feedback list that is not empty
        // needs an entry for each. Without spawn points the index stays 0.
        if (SpawnFeedbacks.Count > 0)
            SpawnFeedbacks[spawnArrayIndex]?.Play();
        if (++spawnArrayIndex >= SpawnTransforms.Count)
            spawnArrayIndex = 0;
    }

    /// <summary>
    /// A random spread ignores the index and total; with a Spread of 10 it is drawn between -10 and
    /// 10.
    /// </summary>
    private float SpreadOf(int index, int total) =>
        RandomSpread ? World.Random.Range(-Spread, Spread) : PooledShots.FanAngle(index, total, Spread);

    private void Launch(Projectile projectile, float spread)
    {
        // Also without a target, or a pooled shot would fly to the last one it had.
        (projectile as FakeHeightProjectile)?.Target = autoAim?.Target;

        // The spread is added to the weapon's rotation in degrees. With an owner, Flipped reverses
        // the direction, so a rotation of 10 flies towards 190.
        var (rotation, facingRight) = (Node.Rotation + spread, Owner?.Orientation2D?.IsFacingRight ?? true);
        if (Owner is null)
            projectile.SetDirection(DefaultProjectileDirection.Rotated(rotation), Node.Rotation);
        else
            projectile.SetDirection(Maths.Direction(rotation) * (Flipped ? -1 : 1), rotation, facingRight);

        // A shot that points left would otherwise be drawn upside down.
        if (Owner?.Orientation2D is not null)
            projectile.Node.Scale = projectile.Node.Scale with { Y = Maths.Direction(projectile.Node.Rotation).X < -1e-4f ? -1 : 1 };
        // The turn remains after the shot, so the next shot's spread is added to it.
        if (RotateWeaponOnSpread)
            Node.Rotation = rotation;
    }
}
