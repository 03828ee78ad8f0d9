/*
 * Builds an enemy's ring of blades and drives its throws. AISetupActionShurikens builds the ring
 * under the agent and stores its node in a blackboard variable; AIActionShurikens later reads a
 * node from such a variable, finds the weapon on it, and throws and recalls the blades. The setup
 * must therefore have run before the action, with both naming the same variable. With AutoRun set,
 * a RingGuard is added as well, and it restarts or stops the weapon without any task.
 */
using Tessaloom.Combat.Weapons;
using Tessaloom.Kit.Behaviour;
using Tessaloom.Kit.Characters;

namespace ZIziziz;

public enum RecallModes
{
    Duration,
    Revolutions,
}

/// <summary>Gives the enemy, once in its life, a ring of blades for the shuriken tasks, kept in a variable.</summary>
public sealed class AISetupActionShurikens : ActionTask
{
    private const float BladeRadius = 0.28f;

    public required string SaveCloneAs { get; init; }

    public required Sprite BladeSprite { get; init; }

    public int PoolSize { get; init; } = 6;

    /// <summary>Of each blade's cut, before the chapter scales it.</summary>
    public float Damage { get; init; } = 10;

    /// <summary>The ring throws and recalls itself, laid out as below, with no task to drive it.</summary>
    public bool AutoRun { get; init; }

    public int ActiveShurikenCount { get; init; } = 1;

    public float RotationSpeedSelf { get; init; }

    public float RotationSpeedAroundPivot { get; init; }

    public float DistanceFromPivot { get; init; }

    /// <summary>Of a ring that runs by itself: seconds out, then in, then until it is thrown again.</summary>
    public float ConsumptionDuration { get; init; } = 2;

    public float PauseOnEmptyDuration { get; init; } = 1;

    public float RefillDuration { get; init; } = 1;

    protected override IEnumerable<(string Field, string Variable)> Written() => [(nameof(SaveCloneAs), SaveCloneAs)];

    /// <summary>
    /// The null check lets this task run again without harm: a second run finds the stored ring,
    /// builds nothing and still ends in success.
    /// </summary>
    protected override void OnExecute()
    {
        if (Blackboard.Get<Node>(SaveCloneAs) is null)
            Blackboard.Set(SaveCloneAs, Build());
        EndAction(success: true);
    }

    private Node Build()
    {
        // The ring stays inactive until the blades, the weapon, its owner and any guard are in
        // place. RingGuard restarts the weapon as soon as it is enabled, so switching the ring on
        // earlier would start one that is only half built.
        var ring = Agent.AddChild(new Node("Ring") { Active = false });
        var pivot = ring.AddChild(new Node("Pivot"));
        for (var i = 0; i < PoolSize; i++)
        {
            // PoolSize decides how many blades exist, while ActiveShurikenCount is handed to the
            // weapon separately. With the defaults, six blades hang from the pivot and one is
            // asked for.
            var blade = pivot.AddChild(new Node("Blade") { Active = false, Scale = Vector2.Zero });
            blade.Add(new SpriteRenderer { Sprite = BladeSprite, Layer = Layer.Shots });
            blade.Add(new CircleCollider { Radius = BladeRadius, Layer = Layers.Projectiles });
            // No amount of damage is set here, since Damage goes to the weapon. The agent is named
            // as owner of each blade's touch.
            blade.Add(new DamageOnTouch { TargetLayerMask = Layers.Player, InvincibilityDuration = 0.5f, Owner = Agent });
        }

        var weapon = ring.Add(new ShurikenArenaExtendedWeapon
        {
            PivotObject = pivot,
            Damage = Damage,
            AutoRun = AutoRun,
            ActiveShurikenCount = ActiveShurikenCount,
            RotationSpeedSelf = RotationSpeedSelf,
            RotationSpeedAroundPivot = RotationSpeedAroundPivot,
            DistanceFromPivot = DistanceFromPivot,
            MMCooldown = new()
            {
                ConsumptionDuration = ConsumptionDuration,
                PauseOnEmptyDuration = PauseOnEmptyDuration,
                RefillDuration = RefillDuration,
            },
        });
        weapon.SetOwner(Agent.Find<Character>());
        if (AutoRun)
            ring.Add(new RingGuard { Ring = weapon });
        ring.Active = true;
        return ring;
    }
}

/// <summary>Throws the enemy's ring of blades out, and recalls it after a time or a number of turns.</summary>
public sealed class AIActionShurikens : AIActionBase
{
    private ShurikenArenaExtendedWeapon? weapon;
    /// <summary>
    /// Counts twice: first up to StartDelay, then, set back to 0 by the throw, up to
    /// RunActionDuration.
    /// </summary>
    private float timer;
    private float taskTransitionDelayTimer;
    private bool hasThrown;
    private bool recalled;
    /// <summary>
    /// Raised by the weapon's event and acted on in the next OnUpdate, so the recall is made from
    /// the update and not from inside the weapon's own call.
    /// </summary>
    private bool revolutionsTaskComplete;

    /// <summary>
    /// Read as a live node that already carries the weapon, such as the ring kept by the setup
    /// task. Nothing is cloned from it.
    /// </summary>
    public required Bb<Node> ShurikenArenaWeaponPrefab { get; init; }

    public Bb<float> StartDelay { get; init; }

    public Bb<int> ActiveShurikenCount { get; init; } = 1;

    public Bb<float> RotationSpeedSelf { get; init; }

    public Bb<float> RotationSpeedAroundPivot { get; init; }

    public Bb<float> DistanceFromPivot { get; init; }

    public Bb<float> ThrowEaseDuration { get; init; } = 0.5f;

    public Bb<float> RecallEaseDuration { get; init; } = 0.5f;

    public Bb<int> RunActionRevolutions { get; init; } = 1;

    public RecallModes RecallMode { get; init; }

    public Bb<float> RunActionDuration { get; init; }

    public float TaskTransitionDelay { get; init; } = 0.5f;

    protected override bool Listens => true;

    protected override void ExecuteSetup()
    {
        // Once found, the weapon is kept for later runs of this task, so a change to the variable
        // after that is not followed. A failed search is tried again at the next setup.
        weapon ??= Read(ShurikenArenaWeaponPrefab)?.Find<ShurikenArenaExtendedWeapon>();
        if (weapon is not null)
        {
            // The settings are read afresh at each run and replace those the ring was built with.
            weapon.ActiveShurikenCount = Read(ActiveShurikenCount);
            weapon.RotationSpeedSelf = Read(RotationSpeedSelf);
            weapon.RotationSpeedAroundPivot = Read(RotationSpeedAroundPivot);
            weapon.DistanceFromPivot = Read(DistanceFromPivot);
            (weapon.ThrowEaseDuration, weapon.RecallEaseDuration) = (Read(ThrowEaseDuration), Read(RecallEaseDuration));
            weapon.RunActionRevolutions = Read(RunActionRevolutions);
            // Taken off before it may be added again, so that repeated runs leave a single
            // subscription on the kept weapon. Removing a handler that is not there does nothing.
            weapon.OnRevolutionsComplete -= HandleRevolutionsComplete;
            if (RecallMode == RecallModes.Revolutions)
            {
                weapon.RevolutionsTrackingActive = true;
                weapon.OnRevolutionsComplete += HandleRevolutionsComplete;
            }
        }

        (timer, taskTransitionDelayTimer, revolutionsTaskComplete, hasThrown, recalled) = (0, 0, false, false, false);
        base.ExecuteSetup();
    }

    protected override void OnUpdate()
    {
        if (!Fights || weapon is null)
            return;

        if (!hasThrown)
        {
            if (timer >= Read(StartDelay))
            {
                // The throw leaves the update early, so that frame's time is not counted. With a
                // RunActionDuration of 2, the recall comes in the first update that finds 2
                // seconds gathered since the throw.
                weapon.ThrowNShurikens();
                (hasThrown, timer) = (true, 0);
                return;
            }
        }
        else if (RecallMode == RecallModes.Duration ? timer >= Read(RunActionDuration) : revolutionsTaskComplete)
        {
            // This branch is entered on each update once the run is over, but the flag lets the
            // recall through only once while the transition delay is waited out.
            if (!recalled)
            {
                recalled = true;
                weapon.RecallNShurikens();
            }

            WaitOut(ref taskTransitionDelayTimer, TaskTransitionDelay);
            return;
        }

        timer += World.Clock.DeltaTime;
    }

    protected override void OnStop()
    {
        // Unhooked first, so that a late event cannot mark a stopped task as complete. The recall
        // is made even if OnUpdate already asked for one, which covers a task stopped with its
        // blades still out.
        weapon?.OnRevolutionsComplete -= HandleRevolutionsComplete;
        weapon?.RecallNShurikens();
        base.OnStop();
    }

    protected override void Halt() => weapon?.RecallNShurikens();

    private void HandleRevolutionsComplete() => revolutionsTaskComplete = true;
}
