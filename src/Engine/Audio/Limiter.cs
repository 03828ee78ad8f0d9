namespace Tessaloom.Engine.Audio;

/// <summary>Ducks the whole mix when it runs hot, and lets it back up over a fifth of a second.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;
    private const float Recovery = 1 - 5f / Mixer.SampleRate;

    private float peak = Knee;

    /// <summary>Leaves quiet samples alone and bends loud ones so that they never reach full scale.</summary>
    public static float Soften(float sample)
    {
        const float room = Ceiling - Knee;
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(over / room), sample);
    }

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            peak = MathF.Max(level, MathF.Max(Knee, peak * Recovery));
            frame *= Soften(peak) / peak;
        }
    }
}
