using Tessaloom.Combat.Projectiles;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Events;
using Tessaloom.Kit.Pooling;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons;

/// <summary>An enemy's gun: at each use a ring, a random burst or a fan aimed at the player, at once or shot by shot.</summary>
public sealed class EnemyPatternProjectileWeapon : Weapon
{
    private const float IntervalSeconds = 0.1f;

    private ObjectPooler? objectPooler;
    private int runningCoroutines;
    private int burst;

    /// <summary>Patterns completed since the last reset.</summary>
    public int WeaponUsedCount { get; set; }

    public int NumberOfProjectiles { get; set; } = 1;

    /// <summary>Degrees to either side of the player; 0 makes a ring or a random burst.</summary>
    public float Spread { get; set; } = 1;

    public bool RandomSpread { get; set; }

    /// <summary>One shot every tenth of a second instead of all at once.</summary>
    public bool IntervalShoot { get; set; }

    public float StartAngleOffset { get; set; }

    public bool AddHalfAngleStep { get; set; }

    public bool FaceProjectileToTarget { get; set; }

    public bool FlipProjectileFacingDirection { get; set; }

    /// <summary>Whether spinning shots are given <see cref="ProjectileRotationSpeed"/> instead of their own.</summary>
    public bool SetProjectileRotationSpeed { get; set; }

    public float ProjectileRotationSpeed { get; set; }

    /// <summary>Whether lobbed shots are given <see cref="ProjectileGroundDispenseVelocity"/> instead of their own.</summary>
    public bool SetProjectileGroundDispenseVelocity { get; set; }

    public float ProjectileGroundDispenseVelocity { get; set; }

    /// <summary>Whether lobbed shots are given <see cref="ProjectileVerticalDispenseVelocity"/> instead of their own.</summary>
    public bool SetProjectileVerticalDispenseVelocity { get; set; }

    public float ProjectileVerticalDispenseVelocity { get; set; }

    public bool UseFlightTime { get; set; }

    public float FlightTime { get; set; } = 1;

    public float FlightDistance { get; set; } = 1;

    public bool UseRandomFlightDistance { get; set; }

    public float MinFlightDistance { get; set; } = 1;

    public float MaxFlightDistance { get; set; } = 5;

    public bool UseTarget { get; set; }

    // A fan is aimed at the player, so it always has at least the one shot that flies straight at them.
    private int ShotsPerPattern => Spread > 0 ? Math.Max(1, NumberOfProjectiles) : NumberOfProjectiles;

    /// <summary>The degrees that turn the x axis onto the way from one point to another, in [0, 360).</summary>
    public static float CalculateAngleFromTarget(Vector2 from, Vector2 to)
    {
        var angle = (to - from).Angle();
        return angle < 0 ? angle + 360 : angle;
    }

    public override void WeaponUse()
    {
        base.WeaponUse();
        if (!IntervalShoot)
        {
            var (aim, angle) = (Aim(), 0f);
            for (var k = 0; k < ShotsPerPattern; k++)
                SpawnProjectile(Node.Position, angle = AngleOf(k, aim, angle), true);
            WeaponUsedCount++;
        }
        else if (runningCoroutines == 0)
        {
            runningCoroutines++;
            Release(++burst, 0, Aim());
        }
    }

    public Node? SpawnProjectile(Vector2 spawnPosition, float angleOffset, bool triggerObjectActivation)
    {
        if (this.TakeShot(objectPooler, spawnPosition) is not { } shot)
            return null;

        var direction = Maths.Direction(Node.Rotation + angleOffset);
        if (shot is FakeHeightProjectile lobbed)
            Configure(lobbed);
        (shot as Projectile)?.SetDirection(direction, Node.Rotation);
        shot.Node.Active = true;
        if (FaceProjectileToTarget)
            shot.Node.Rotation = direction.Angle() - 90;
        if (SetProjectileRotationSpeed && shot is SpinningProjectile spinning)
            spinning.RotationSpeed = ProjectileRotationSpeed;
        if (FlipProjectileFacingDirection && Owner?.CharacterModel is { Scale.X: < 0 })
            (shot as Projectile)?.Flip();
        if (triggerObjectActivation)
            shot.TriggerOnSpawnComplete();
        return shot.Node;
    }

    protected override void Awake()
    {
        objectPooler = this.FindPooler();
        FaceProjectileToTarget = false;
        Listen<EngineEvent>(OnMMEvent);
    }

    protected override void OnDisable() => CutBurstShort();

    // A burst cut short leaves the weapon free to fire the next one.
    private void CutBurstShort() => (runningCoroutines, burst) = (0, burst + 1);

    // Nothing more leaves the gun once the player is down or the level is over, not even the rest of a burst.
    private void OnMMEvent(EngineEvent engineEvent)
    {
        if (!engineEvent.EndsFighting)
            return;
        WeaponInputStop();
        CutBurstShort();
    }

    private float Aim() => Spread > 0 && LevelManager.InstanceOrNull?.Players is [var player, ..]
        ? CalculateAngleFromTarget(Node.Position, player.Node.Position)
        : 0;

    private float AngleOf(int k, float aim, float previous)
    {
        if (Spread > 0)
            return aim + PooledShots.FanAngle(k, NumberOfProjectiles, Spread);
        if (RandomSpread)
            return (previous + (k % 2 == 1 ? 180 : 0) + World.Random.Range(-90f, 90f)) % 360;

        var step = 360f / NumberOfProjectiles;
        return (IntervalShoot ? StartAngleOffset : 0) + (AddHalfAngleStep ? step / 2 : 0) + k * step;
    }

    private void Release(int mine, int k, float aim, float previous = 0) => After(IntervalSeconds, () =>
    {
        if (mine != burst || Owner is { IsAlive: false })
            return;
        // A ring of no shots still ends its burst, so that a task waiting for the use is not held for ever.
        var angle = previous;
        if (k < ShotsPerPattern)
            SpawnProjectile(Node.Position, angle = AngleOf(k, aim, previous), true);
        if (k + 1 < ShotsPerPattern)
        {
            Release(mine, k + 1, aim, angle);
            return;
        }

        runningCoroutines--;
        WeaponUsedCount++;
    });

    private void Configure(FakeHeightProjectile shot)
    {
        if (SetProjectileGroundDispenseVelocity)
            shot.GroundDispenseVelocity = ProjectileGroundDispenseVelocity;
        if (SetProjectileVerticalDispenseVelocity)
            shot.VerticalDispenseVelocity = ProjectileVerticalDispenseVelocity;
        (shot.UseFlightTime, shot.FlightTime, shot.FlightDistance) = (UseFlightTime, FlightTime, FlightDistance);
        (shot.UseRandomFlightDistance, shot.MinFlightDistance, shot.MaxFlightDistance) =
            (UseRandomFlightDistance, MinFlightDistance, MaxFlightDistance);
        shot.UseTarget = UseTarget;
        shot.Target = LevelManager.InstanceOrNull?.Players is [var player, ..] ? player.Node : null;
    }
}
