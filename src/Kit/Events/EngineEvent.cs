using Tessaloom.Kit.Characters;

namespace Tessaloom.Kit.Events;

public enum EngineEventTypes
{
    SpawnCharacterStarts,
    LevelStart,
    LevelComplete,
    LevelEnd,
    Pause,
    UnPause,
    PlayerDeath,
    PlayerDeathAccepted,
    PlayerDeathRetry,
    SpawnComplete,
    RespawnStarted,
    RespawnComplete,
    StarPicked,
    GameOver,
    CharacterSwap,
    CharacterSwitch,
    Repaint,
    TogglePause,
    LoadNextScene,
}

/// <summary>A turn in the life of a level.</summary>
public readonly record struct EngineEvent(EngineEventTypes EventType, Character? OriginCharacter = null)
{
    /// <summary>The level is won or the player is down: whatever fights should stop.</summary>
    public bool EndsFighting => EventType is EngineEventTypes.LevelComplete or EngineEventTypes.PlayerDeath;

    public static void Trigger(EngineEventTypes type, Character? origin = null) =>
        World.Current.Events.Send(new EngineEvent(type, origin));
}
