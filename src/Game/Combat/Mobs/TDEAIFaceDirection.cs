/*
 * Keeps a mob's target and its path agent in step, and faces the model to the target every frame.
 * Enabling the mob or a player's retry starts the chase; the mob's death or the end of fighting
 * stops it.
 */
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Events;

namespace Tessaloom.Combat.Mobs;

/// <summary>The one switch between chasing the player and standing still. It also turns the model towards the target.</summary>
public sealed class TDEAIFaceDirection : Component
{
    private Character character = null!;
    private PathAgent agent = null!;

    public Node? Target { get; private set; }

    /// <summary>
    /// A dead mob or the lack of a living player gives null, which stops the agent just as
    /// NullTarget does.
    /// </summary>
    public void SetTarget() => Chase(character.IsAlive ? LevelManager.LivingPlayer?.Node : null);

    public void NullTarget() => Chase(null);

    protected override void Awake()
    {
        (character, agent) = (Node.Get<Character>(), Node.Get<PathAgent>());
        character.Health?.OnDeath += NullTarget;
        Listen<EngineEvent>(OnMMEvent);
    }

    protected override void OnEnable() => SetTarget();

    protected override void Update()
    {
        // At equal X the model faces right.
        if (Target is not null)
            character.TurnModel(right: Target.Position.X >= Node.Position.X);
    }

    private void OnMMEvent(EngineEvent engineEvent)
    {
        if (engineEvent.EndsFighting)
            NullTarget();
        else if (engineEvent.EventType == EngineEventTypes.PlayerDeathRetry)
            After(0.01f, SetTarget);
    }

    /// <summary>
    /// Everything is written together, so the agent is stopped exactly when Target is null.
    /// </summary>
    private void Chase(Node? target) =>
        (Target, agent.Target, agent.IsStopped, agent.AvoidsOthers) = (target, target, target is null, target is not null);
}
