/*
 * Announces the stages of a boss wave as small values sent through the current world's events.
 */
namespace Tessaloom.Combat.Waves;

public enum WaveProgressionEventTypes
{
    BossWaveIncoming,
    BossWaveStarted,
    BossWaveCleared,
}

public readonly record struct WaveProgressionEvent(WaveProgressionEventTypes EventType)
{
    public static void Trigger(WaveProgressionEventTypes type) => World.Current.Events.Send(new WaveProgressionEvent(type));
}
