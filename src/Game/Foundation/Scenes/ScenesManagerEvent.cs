namespace Tessaloom.Foundation.Scenes;

public enum ScenesManagerEventTypes
{
    GoingToGameRoom,
}

/// <summary>Sent before a scene change starts, while the old scene still stands.</summary>
public readonly record struct ScenesManagerEvent(ScenesManagerEventTypes EventType)
{
    public static void Trigger(ScenesManagerEventTypes eventType) => World.Current.Events.Send(new ScenesManagerEvent(eventType));
}
