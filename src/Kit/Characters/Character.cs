using Tessaloom.Kit.Events;

namespace Tessaloom.Kit.Characters;

public enum CharacterTypes
{
    Player,
    AI,
}

/// <summary>Someone in the room. Its node is the middle of its body; the model hangs below, with its feet on the floor.</summary>
public sealed class Character : Component
{
    private Action? recover;

    public CharacterTypes CharacterType { get; init; } = CharacterTypes.AI;

    /// <summary>Drawn facing right; a negative scale along x turns it left.</summary>
    public Node? CharacterModel { get; set; }

    public Health? Health => field ??= Node.Find<Health>();

    public CharacterOrientation2D? Orientation2D => field ??= Node.Find<CharacterOrientation2D>();

    public bool IsAlive => Health is not { IsDead: true };

    public void RespawnAt(Vector2 position, bool facingRight)
    {
        Node.Position = position;
        Node.Active = true;
        Health?.Revive();
        Orientation2D?.Face(facingRight);
    }

    public void TurnModel(bool right)
    {
        if (CharacterModel is { } model && model.Scale.X > 0 != right)
            model.Scale *= new Vector2(-1, 1);
    }

    /// <summary>Slows or hastens its walk for a while, in place of any earlier multiplier.</summary>
    public void ApplyMovementMultiplier(float multiplier, float seconds)
    {
        StopAllJobs();
        SetSpeedMultiplier(multiplier);
        After(seconds, recover ??= () => SetSpeedMultiplier(1));
    }

    protected override void OnDisable() => recover?.Invoke();

    protected override void Awake()
    {
        if (CharacterType == CharacterTypes.Player)
            Health?.OnDeath += () => EngineEvent.Trigger(EngineEventTypes.PlayerDeath, this);
    }

    private void SetSpeedMultiplier(float multiplier)
    {
        Node.Find<PathAgent>()?.SpeedMultiplier = multiplier;
        Node.Find<CharacterMovement>()?.SpeedMultiplier = multiplier;
    }
}
