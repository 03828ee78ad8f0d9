/*
 * Steps a timed cycle from idle through consuming, a pause and refilling, back to idle. Start
 * works only from idle, while Stop cuts straight to the pause. Nothing here reads a clock, so time
 * passes only as the caller hands it to Update.
 */
namespace Tessaloom.Kit.Weapons;

public enum CooldownStates
{
    Idle,
    Consuming,
    Stopped,
    Refilling,
}

/// <summary>A charge that is used up, rests empty, and refills before it can be started again.</summary>
public sealed class Cooldown
{
    private float secondsLeft;

    public float ConsumptionDuration { get; init; } = 2;

    public float PauseOnEmptyDuration { get; init; } = 1;

    public float RefillDuration { get; init; } = 1;

    public CooldownStates CooldownState { get; private set; }

    public void Initialization() => CooldownState = CooldownStates.Idle;

    public void Start()
    {
        if (CooldownState == CooldownStates.Idle)
            (CooldownState, secondsLeft) = (CooldownStates.Consuming, ConsumptionDuration);
    }

    public void Stop() => (CooldownState, secondsLeft) = (CooldownStates.Stopped, PauseOnEmptyDuration);

    public void Update(float seconds)
    {
        // One call makes at most one step and drops any overshoot: with 0.5 seconds left, an
        // Update of 3 enters the next state with its full duration.
        if (CooldownState == CooldownStates.Idle || (secondsLeft -= seconds) > 0)
            return;
        (CooldownState, secondsLeft) = CooldownState switch
        {
            CooldownStates.Consuming => (CooldownStates.Stopped, PauseOnEmptyDuration),
            CooldownStates.Stopped => (CooldownStates.Refilling, RefillDuration),
            _ => (CooldownStates.Idle, 0),
        };
    }
}
