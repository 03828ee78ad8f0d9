using Tessaloom.Combat.Damage;
using Tessaloom.Combat.Mobs;
using Tessaloom.Kit.Behaviour;
using Tessaloom.Kit.Characters;

namespace ZIziziz;

/// <summary>A wait that counts only while the player lives and the level runs.</summary>
public sealed class AIActionDoNothing : AIActionBase
{
    private float counted;

    public float TaskTransitionDelay { get; init; } = 1;

    protected override bool Listens => true;

    protected override void ExecuteSetup()
    {
        counted = 0;
        base.ExecuteSetup();
    }

    // The count is kept, so the wait goes on from where the player fell.
    protected override void Resume()
    {
    }

    protected override void OnUpdate()
    {
        if (Fights)
            WaitOut(ref counted, TaskTransitionDelay);
    }
}

/// <summary>Sets how fast the enemy walks: a speed as its base stats give it, which a hunt or a boss battle quickens.</summary>
public sealed class AIActionSetMovespeed : AIActionBase
{
    public Bb<float> MoveSpeed { get; init; }

    protected override void ExecuteSetup()
    {
        Agent.Find<PathAgent>()?.MaxSpeed = DamageScaling.ENEMY_ProgressionScaledStatMoveSpeed(Read(MoveSpeed));
        base.ExecuteSetup();
    }

    protected override void OnUpdate() => ExitActionTask();
}

/// <summary>Stands the enemy still.</summary>
public sealed class AIActionSetNullTarget : AIActionBase
{
    protected override void ExecuteSetup()
    {
        if (Agent.Find<TDEAIFaceDirection>() is { Target: not null } face)
            face.NullTarget();
        base.ExecuteSetup();
    }

    protected override void OnUpdate() => ExitActionTask();
}

/// <summary>Sets the enemy on the player again.</summary>
public sealed class AIActionSetPlayerAsTarget : AIActionBase
{
    protected override void ExecuteSetup()
    {
        if (Agent.Find<TDEAIFaceDirection>() is { Target: null } face)
            face.SetTarget();
        base.ExecuteSetup();
    }

    protected override void OnUpdate() => ExitActionTask();
}
