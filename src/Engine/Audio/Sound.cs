namespace Tessaloom.Engine.Audio;

/// <summary>A tune or an effect. It is only a description until something wants to hear it.</summary>
public sealed class Sound
{
    private readonly Lazy<Clip> clip;
    private int requested;

    internal Sound(string name, float duration, Func<Clip> render)
    {
        Name = name;
        Duration = duration;
        clip = new Lazy<Clip>(render);
    }

    public string Name { get; }

    /// <summary>Seconds at normal pitch; for a tune, once round the loop.</summary>
    public float Duration { get; }

    public bool IsRendered => clip.IsValueCreated;

    /// <summary>The least time between two starts.</summary>
    internal float Gap { get; init; }

    internal int MaxVoices { get; init; } = int.MaxValue;

    /// <summary>Semitones by which each start may stray, so that repeats do not drone.</summary>
    internal float Vary { get; init; }

    /// <summary>The samples, made on this thread if nobody has made them yet. Too slow for a frame.</summary>
    public Clip Render() => clip.Value;

    public override string ToString() => Name;

    /// <summary>The samples if they are ready; otherwise has them made in the background.</summary>
    internal Clip? Request()
    {
        if (IsRendered)
            return clip.Value;

        if (Interlocked.Exchange(ref requested, 1) == 0)
            _ = Task.Run(Render);

        return null;
    }
}
