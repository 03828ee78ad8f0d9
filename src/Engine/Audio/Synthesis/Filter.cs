namespace Tessaloom.Engine.Audio.Synthesis;

internal enum FilterKind
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter(FilterKind kind, float resonance)
{
    private readonly float damping = 1 / resonance;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hz)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(hz / Mixer.SampleRate, 0.0005f, 0.45f));
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float input)
    {
        // The offset keeps the states from decaying into denormal numbers, which are very slow.
        var band = scale * (bandState + slope * (input + 1e-9f - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band,
            _ => input - damping * band - low,
        };
    }
}
