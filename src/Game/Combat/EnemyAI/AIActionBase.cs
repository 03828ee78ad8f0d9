using Tessaloom.Kit.Behaviour;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Events;

namespace ZIziziz;

public enum TaskProcess
{
    Executed,
    Exited,
    Restarted,
    Stopped,
    Dead,
}

/// <summary>
/// What every action of an enemy's graph does alike: it works only while active, and an attack rests while the player is
/// down or the level is over, takes up again at a retry, and ends for good with its enemy.
/// </summary>
public abstract class AIActionBase : ActionTask
{
    private static readonly string[] Colours = ["green", "red", "cyan", "orange", "black"];

    private bool subscribed;

    public string TaskLabel { get; init; } = "";

    public bool Debug { get; init; }

    protected bool IsActive { get; set; }

    protected Health? Health { get; private set; }

    /// <summary>Works while active and its enemy is not dead.</summary>
    protected bool Fights => IsActive && Health is not { CurrentHealth: 0 };

    /// <summary>Whether it answers to the engine's events and to its enemy's death.</summary>
    protected virtual bool Listens => false;

    public override string? OnInit()
    {
        Health = Agent.Find<Health>();
        IsActive = false;
        return null;
    }

    protected override void OnExecute()
    {
        SubscribeEvents();
        ExecuteSetup();
        Log(TaskProcess.Executed);
    }

    /// <summary>Subclasses write their settings first and call this last.</summary>
    protected virtual void ExecuteSetup() => IsActive = true;

    protected override void OnStop() => UnsubscribeEvents();

    protected void ExitActionTask()
    {
        IsActive = false;
        Log(TaskProcess.Exited);
        EndAction(success: true);
    }

    /// <summary>Once the work is done: exits when the delay has been counted, and counts this frame otherwise.</summary>
    protected void WaitOut(ref float counted, float delay)
    {
        if (delay == 0 || counted >= delay)
        {
            ExitActionTask();
            return;
        }

        counted += World.Clock.DeltaTime;
    }

    /// <summary>Stops what it drives, at the end of fighting and at its enemy's death.</summary>
    protected virtual void Halt()
    {
    }

    /// <summary>Takes up its work at a retry; most start over.</summary>
    protected virtual void Resume() => ExecuteSetup();

    protected void Log(TaskProcess process)
    {
        if (Debug)
        {
            QLog.Nor("NodeAI", QLog.TitleColor.None,
                $"<b>{GetType().Name}:]</b>   <i>{TaskLabel}</i>   <color={Colours[(int)process]}>{process}</color>");
        }
    }

    private void SubscribeEvents()
    {
        if (!Listens || subscribed)
            return;
        subscribed = true;
        Runner.EngineEvents += OnMMEvent;
        Health?.OnDeath += DeathStop;
    }

    private void UnsubscribeEvents()
    {
        if (!subscribed)
            return;
        subscribed = false;
        Runner.EngineEvents -= OnMMEvent;
        Health?.OnDeath -= DeathStop;
    }

    private void OnMMEvent(EngineEvent engineEvent)
    {
        if (engineEvent.EndsFighting)
        {
            IsActive = false;
            Halt();
            Log(TaskProcess.Stopped);
        }
        else if (engineEvent.EventType == EngineEventTypes.PlayerDeathRetry)
        {
            Resume();
            IsActive = true;
            Log(TaskProcess.Restarted);
        }
    }

    private void DeathStop()
    {
        UnsubscribeEvents();
        IsActive = false;
        Halt();
        Log(TaskProcess.Dead);
    }
}
