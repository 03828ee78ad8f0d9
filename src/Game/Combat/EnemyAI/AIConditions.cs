using Tessaloom.Kit.Behaviour;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Events;

namespace ZIziziz;

/// <summary>Holds once the level is over or the player has died, since the condition was enabled.</summary>
public sealed class AIConditionGameEnded : ConditionTask
{
    private bool gameOver;

    protected override void OnEnable()
    {
        gameOver = false;
        Runner.EngineEvents += OnMMEvent;
    }

    protected override void OnDisable() => Runner.EngineEvents -= OnMMEvent;

    protected override bool OnCheck() => gameOver;

    private void OnMMEvent(EngineEvent engineEvent) => gameOver |= engineEvent.EndsFighting;
}

/// <summary>Holds once the player has come back by a retry, since the condition was enabled.</summary>
public sealed class AIConditionPlayerRetry : ConditionTask
{
    private bool retry;

    protected override void OnEnable()
    {
        retry = false;
        Runner.EngineEvents += OnMMEvent;
    }

    protected override void OnDisable() => Runner.EngineEvents -= OnMMEvent;

    protected override bool OnCheck() => retry;

    private void OnMMEvent(EngineEvent engineEvent) => retry |= engineEvent.EventType == EngineEventTypes.PlayerDeathRetry;
}

/// <summary>Holds once for each death of its enemy.</summary>
public sealed class AIConditionIDied : ConditionTask
{
    private Health? health;
    private bool iAmDead;

    public override string? OnInit()
    {
        health = Agent.Find<Health>();
        return health is null ? "its health is not assigned, as the agent has no Health component" : null;
    }

    protected override void OnEnable()
    {
        iAmDead = false;
        health?.OnDeath += Died;
    }

    protected override void OnDisable() => health?.OnDeath -= Died;

    protected override bool OnCheck()
    {
        var died = iAmDead;
        iAmDead = false;
        return died;
    }

    private void Died() => iAmDead = true;
}
