/*
 * Keeps the clock's scale and the engine events in step with one flag: a change sets the scale to
 * 0 or 1 and sends one event, and asking for the state already held does nothing.
 */
using Tessaloom.Kit.Events;

namespace Tessaloom.Kit.Characters;

/// <summary>Stops and restarts game time. Leaving the scene always restarts it.</summary>
public sealed class GameManager : KitSingleton<GameManager>
{
    public bool Paused { get; private set; }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    protected override void OnDestroy() => World.Clock.Scale = 1;

    private void SetPaused(bool paused)
    {
        if (Paused == paused)
            return;

        Paused = paused;
        World.Clock.Scale = paused ? 0 : 1;
        EngineEvent.Trigger(paused ? EngineEventTypes.Pause : EngineEventTypes.UnPause);
    }
}
