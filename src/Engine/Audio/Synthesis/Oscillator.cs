namespace Tessaloom.Engine.Audio.Synthesis;

/// <summary>A wave with its edges and corners rounded over two samples, so that high notes do not alias.</summary>
internal struct Oscillator(Wave wave, float duty, float startPhase, uint seed)
{
    private float phase = startPhase;
    private uint noise = seed * 2654435761 | 1;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="shift">Radians added to a sine's phase.</param>
    public float Next(float step, float shift = 0)
    {
        var at = phase;
        phase = Wrap(phase + step);
        return wave switch
        {
            Wave.Sine => MathF.Sin(at * MathF.Tau + shift),
            Wave.Triangle => 1 - 4 * MathF.Abs(at - 0.5f) + 4 * step * (Corner(at, step) - Corner(Wrap(at + 0.5f), step)),
            Wave.Square => Saw(Wrap(at + duty), step) - Saw(at, step),
            Wave.Saw => Saw(at, step),
            _ => Noise(),
        };
    }

    private static float Wrap(float phase) => phase >= 1 ? phase - 1 : phase;

    private static float Saw(float at, float step)
    {
        var near = Nearness(at, step);
        return 2 * at - 1 + (at < 0.5f ? near * near : -near * near);
    }

    private static float Corner(float at, float step)
    {
        var near = Nearness(at, step);
        return near * near * near / 3;
    }

    /// <summary>One at the start of a cycle, falling to zero a sample away on either side.</summary>
    private static float Nearness(float at, float step) => at < step ? 1 - at / step : at > 1 - step ? 1 - (1 - at) / step : 0;

    private float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
