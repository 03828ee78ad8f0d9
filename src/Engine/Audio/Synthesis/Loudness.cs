namespace Tessaloom.Engine.Audio.Synthesis;

/// <summary>Measures roughly as the ear does, so that content states how loud a thing is and not what gain it needs.</summary>
internal static class Loudness
{
    private const int Window = Mixer.SampleRate / 10;

    /// <summary>The mean power of each tenth of a second, with deep bass discounted and treble stressed.</summary>
    public static float[] Powers(ReadOnlySpan<float> samples)
    {
        const float rumbleRate = MathF.Tau * 80 / Mixer.SampleRate;
        const float bodyRate = MathF.Tau * 1500 / Mixer.SampleRate;
        var powers = new float[samples.Length / Window + 1];
        float rumble = 0, body = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The offset keeps silence clear of denormal numbers.
            var sample = samples[i] + 1e-6f;
            rumble += rumbleRate * (sample - rumble);
            body += bodyRate * (sample - body);
            var weighted = sample - rumble + 0.7f * (sample - body) + 1e-9f;
            powers[i / Window] += weighted * weighted;
        }

        return [.. powers.Select(sum => sum / Window)];
    }

    /// <summary>The average power while a line plays: the stretches where it rests do not count.</summary>
    public static float WhilePlaying(ReadOnlySpan<float> samples)
    {
        var stretches = Powers(samples).Chunk(10).Select(second => second.Average()).ToArray();
        var floor = stretches.Max() / 20;
        return stretches.Where(power => power >= floor).Average();
    }

    /// <summary>The gain that brings a measured power to a level in decibels.</summary>
    public static float Gain(float power, float decibels) => power > 1e-10f ? float.Exp10(decibels / 20) / MathF.Sqrt(power) : 0;
}
