namespace Tessaloom.Engine;

/// <summary>Frame time. Game time follows <see cref="Scale"/> and stops in a pause; real time does not.</summary>
public sealed class Clock(TimeProvider wall)
{
    public const float FixedDeltaTime = 1f / 60;

    private double time;
    private double realTime;

    /// <summary>The device's calendar clock.</summary>
    public TimeProvider Wall { get; } = wall;

    public float Scale { get; set; } = 1;

    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    public float Time => (float)time;

    public float RealTime => (float)realTime;

    public long Frame { get; private set; }

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDeltaTime = realSeconds;
        DeltaTime = realSeconds * Scale;
        time += DeltaTime;
        realTime += realSeconds;
    }
}
