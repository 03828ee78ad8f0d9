/*
 * Gives an enemy a gun and fires it in counted patterns. AISetupActionShootProjectiles builds the
 * gun and stores it in a blackboard variable; AIActionShootProjectiles reads it from its own
 * variable, so the setup must run first and both must name the same one. Each run copies its
 * settings to the gun, holds the weapon input until enough uses are counted, releases it, and
 * exits after a delay.
 */
using Tessaloom.Combat.Projectiles.Templates;
using Tessaloom.Combat.Weapons;
using Tessaloom.Kit.Behaviour;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Pooling;

namespace ZIziziz;

/// <summary>Arms the enemy, once in its life, with a gun for the shooting tasks, kept in a variable.</summary>
public sealed class AISetupActionShootProjectiles : ActionTask
{
    public required string SaveCloneAs { get; init; }

    public required ShotObject ProjectilePrefab { get; init; }

    protected override IEnumerable<(string Field, string Variable)> Written() => [(nameof(SaveCloneAs), SaveCloneAs)];

    protected override void OnExecute()
    {
        // A gun already in the variable is kept, so running the setup again adds no second one.
        if (Blackboard.Get<Node>(SaveCloneAs) is null)
        {
            // Switched on only once the pool has its template and the weapon its owner.
            var gun = Agent.AddChild(new Node("Gun") { Active = false });
            gun.Add(new SimpleObjectPooler { GameObjectToPool = ProjectilePrefab.Template, PoolSize = 40 });
            gun.Add(new EnemyPatternProjectileWeapon()).SetOwner(Agent.Find<Character>());
            gun.Active = true;
            Blackboard.Set(SaveCloneAs, gun);
        }

        EndAction(success: true);
    }
}

/// <summary>Fires a number of patterns from the enemy's gun, then waits a moment.</summary>
public sealed class AIActionShootProjectiles : AIActionBase
{
    private EnemyPatternProjectileWeapon? weapon;
    private float taskTransitionDelayTimer;
    /// <summary>
    /// Keeps OnUpdate from releasing the input again on each frame of the closing wait.
    /// </summary>
    private bool inputStopped;

    public required Bb<Node> EnemyPatternProjectileWeaponPrefab { get; init; }

    public Bb<int> WeaponUseCount { get; init; }

    public Bb<float> TimeBetweenUses { get; init; }

    public Bb<int> NumberOfProjectiles { get; init; }

    public Bb<int> Spread { get; init; }

    public Bb<bool> RandomSpread { get; init; }

    public Bb<bool> IntervalShoot { get; init; }

    public Bb<float> StartAngleOffset { get; init; }

    public Bb<bool> AddHalfAngleStep { get; init; }

    public Bb<bool> FaceProjectileToTarget { get; init; }

    public Bb<bool> FlipProjectileFacingDirection { get; init; }

    public Bb<bool> SetProjectileRotationSpeed { get; init; }

    public Bb<float> ProjectileRotationSpeed { get; init; }

    public Bb<bool> UseFlightTime { get; init; }

    public Bb<float> FlightTime { get; init; } = 1f;

    public Bb<bool> UseTarget { get; init; }

    public Bb<bool> UseRandomFlightDistance { get; init; }

    public Bb<float> FlightDistance { get; init; } = 1f;

    public Bb<float> MinFlightDistance { get; init; } = 1f;

    public Bb<float> MaxFlightDistance { get; init; } = 5f;

    public Bb<bool> SetProjectileGroundDispenseVelocity { get; init; }

    public Bb<float> ProjectileGroundDispenseVelocity { get; init; }

    public Bb<bool> SetProjectileVerticalDispenseVelocity { get; init; }

    public Bb<float> ProjectileVerticalDispenseVelocity { get; init; }

    /// <summary>
    /// Counted from the last use, not from the start; 0 exits in the same update that sees the last
    /// use.
    /// </summary>
    public float TaskTransitionDelay { get; init; } = 1;

    protected override bool Listens => true;

    protected override void ExecuteSetup()
    {
        // Looked up anew at each run, so a gun put in the variable later is picked up.
        weapon = Read(EnemyPatternProjectileWeaponPrefab)?.Find<EnemyPatternProjectileWeapon>();
        if (weapon is not null)
        {
            // The count lives on the gun and outlasts a run. Left at 3 with 3 wanted, the next run
            // would end without a shot.
            weapon.WeaponUsedCount = 0;
            weapon.TimeBetweenUses = Read(TimeBetweenUses);
            Write(weapon);
        }

        (taskTransitionDelayTimer, inputStopped) = (0, false);
        base.ExecuteSetup();
    }

    protected override void OnUpdate()
    {
        if (!Fights || weapon is null)
            return;

        // Read on each update, while the other bound settings are read once in ExecuteSetup.
        var wanted = Read(WeaponUseCount);
        // Pressed on each update until the first use is counted; later uses rely on the input
        // staying held. With 3 wanted, counts 1 and 2 return below and 3 goes on to the release.
        // With 0 wanted nothing is fired and the closing wait begins at once.
        if (weapon.WeaponUsedCount == 0 && wanted > 0)
            weapon.WeaponInputStart();

        // A burst of the last use may add a pattern more than was asked for; that too is the end.
        if (weapon.WeaponUsedCount < wanted)
            return;

        if (!inputStopped)
        {
            inputStopped = true;
            weapon.WeaponInputStop();
        }

        WaitOut(ref taskTransitionDelayTimer, TaskTransitionDelay);
    }

    /// <summary>
    /// Resume is not overridden here, so a retry runs ExecuteSetup and fires the whole number
    /// again.
    /// </summary>
    protected override void Halt() => weapon?.WeaponInputStop();

    /// <summary>
    /// Copies the whole set at each run, because another task may have left its own values on the
    /// same gun. Values are copied even when their switch, such as UseFlightTime, is off, so a new
    /// setting must be added here to reach the gun.
    /// </summary>
    private void Write(EnemyPatternProjectileWeapon gun)
    {
        (gun.NumberOfProjectiles, gun.Spread, gun.RandomSpread) = (Read(NumberOfProjectiles), Read(Spread), Read(RandomSpread));
        (gun.IntervalShoot, gun.StartAngleOffset, gun.AddHalfAngleStep) =
            (Read(IntervalShoot), Read(StartAngleOffset), Read(AddHalfAngleStep));
        (gun.FaceProjectileToTarget, gun.FlipProjectileFacingDirection) =
            (Read(FaceProjectileToTarget), Read(FlipProjectileFacingDirection));
        (gun.SetProjectileRotationSpeed, gun.ProjectileRotationSpeed) =
            (Read(SetProjectileRotationSpeed), Read(ProjectileRotationSpeed));
        (gun.UseFlightTime, gun.FlightTime, gun.UseTarget) = (Read(UseFlightTime), Read(FlightTime), Read(UseTarget));
        (gun.UseRandomFlightDistance, gun.FlightDistance, gun.MinFlightDistance, gun.MaxFlightDistance) =
            (Read(UseRandomFlightDistance), Read(FlightDistance), Read(MinFlightDistance), Read(MaxFlightDistance));
        (gun.SetProjectileGroundDispenseVelocity, gun.ProjectileGroundDispenseVelocity) =
            (Read(SetProjectileGroundDispenseVelocity), Read(ProjectileGroundDispenseVelocity));
        (gun.SetProjectileVerticalDispenseVelocity, gun.ProjectileVerticalDispenseVelocity) =
            (Read(SetProjectileVerticalDispenseVelocity), Read(ProjectileVerticalDispenseVelocity));
    }

    protected override void OnStop()
    {
        // Releases the input even when the graph breaks the action off in mid-burst. It does not
        // look at inputStopped, so the gun may be told to stop more than once in a run.
        weapon?.WeaponInputStop();
        base.OnStop();
    }
}
