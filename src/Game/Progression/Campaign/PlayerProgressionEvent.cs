namespace Tessaloom.Progression.Campaign;

public enum PlayerProgressionEventTypes
{
    StageCleared,
    ChapterCompleted,

    /// <summary>The last open chapter is completed.</summary>
    MainProgression,
}

/// <summary>A campaign stage was won.</summary>
public readonly record struct PlayerProgressionEvent(PlayerProgressionEventTypes EventType)
{
    public static void Trigger(PlayerProgressionEventTypes type) => World.Current.Events.Send(new PlayerProgressionEvent(type));
}
