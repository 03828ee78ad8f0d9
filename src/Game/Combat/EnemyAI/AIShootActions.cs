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
        if (Blackboard.Get<Node>(SaveCloneAs) is null)
        {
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

    public Bb<float?> ProjectileRotationSpeed { get; init; }

    public Bb<bool> UseFlightTime { get; init; }

    public Bb<float> FlightTime { get; init; } = 1f;

    public Bb<bool> UseTarget { get; init; }

    public float TaskTransitionDelay { get; init; } = 1;

    protected override bool Listens => true;

    protected override void ExecuteSetup()
    {
        weapon = Read(EnemyPatternProjectileWeaponPrefab)?.Find<EnemyPatternProjectileWeapon>();
        if (weapon is not null)
        {
            weapon.WeaponUsedCount = 0;
            weapon.TimeBetweenUses = Read(TimeBetweenUses);
            weapon.NumberOfProjectiles = Read(NumberOfProjectiles);
            weapon.Spread = Read(Spread);
            weapon.RandomSpread = Read(RandomSpread);
            weapon.IntervalShoot = Read(IntervalShoot);
            weapon.StartAngleOffset = Read(StartAngleOffset);
            weapon.AddHalfAngleStep = Read(AddHalfAngleStep);
            weapon.FaceProjectileToTarget = Read(FaceProjectileToTarget);
            weapon.ProjectileRotationSpeed = Read(ProjectileRotationSpeed);
            (weapon.UseFlightTime, weapon.FlightTime) = (Read(UseFlightTime), Read(FlightTime));
            weapon.UseTarget = Read(UseTarget);
        }

        (taskTransitionDelayTimer, inputStopped) = (0, false);
        base.ExecuteSetup();
    }

    protected override void OnUpdate()
    {
        if (!Fights || weapon is null)
            return;

        var wanted = Read(WeaponUseCount);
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

    protected override void Halt() => weapon?.WeaponInputStop();

    protected override void OnStop()
    {
        weapon?.WeaponInputStop();
        base.OnStop();
    }
}
