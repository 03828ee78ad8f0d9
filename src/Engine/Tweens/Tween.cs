namespace Tessaloom.Engine.Tweens;

/// <summary>Feeds an eased 0 to 1 into a setter over time. It ends with its node, and on an element it ignores a pause.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Ease ease;
    private readonly Action<float> apply;
    private Action? completed;
    private float elapsed;

    private bool stopped;

    internal Tween(Node owner, string? channel, float duration, Ease ease, Action<float> apply) =>
        (Owner, Channel, this.duration, this.ease, this.apply) = (owner, channel, duration, ease, apply);

    public bool IsRunning => !stopped && !Owner.IsDestroyed;

    internal Node Owner { get; }

    internal string? Channel { get; }

    public Tween After(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs when the tween reaches its end, but not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => stopped = true;

    internal void Advance(Clock clock)
    {
        elapsed += Owner.LivesInRealTime ? clock.RealDeltaTime : clock.DeltaTime;
        if (elapsed < 0)
            return;

        var finished = elapsed >= duration - 1e-4f;
        apply(finished ? 1 : ease.At(elapsed / duration));
        if (!finished || stopped)
            return;

        stopped = true;
        completed?.Invoke();
    }
}
