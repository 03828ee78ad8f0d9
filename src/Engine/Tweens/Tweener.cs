namespace Tessaloom.Engine.Tweens;

public sealed class Tweener(Clock clock, Log log)
{
    private readonly List<Tween> tweens = [];

    /// <summary>Starts a tween. One with a <paramref name="channel"/> replaces the node's running tween of that channel.</summary>
    public Tween Start(Node owner, float seconds, Action<float> apply, Ease ease = Ease.OutQuad, string? channel = null)
    {
        if (channel is not null)
            Stop(owner, channel);

        var tween = new Tween(owner, channel, seconds, ease, apply);
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Stops the node's tweens where they are: those of one channel, or all.</summary>
    public void Stop(Node owner, string? channel = null)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner && (channel is null || tween.Channel == channel))
                tween.Stop();
        }
    }

    internal void Tick()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsRunning)
                    tweens[i].Advance(clock);
            }
            catch (Exception error)
            {
                tweens[i].Stop();
                log.Crash(error);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
