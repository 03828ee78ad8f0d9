/*
 * Turns clips and mixer output into one channel of floats and measures its peak, loudness, steps
 * and single frequencies. Channel and Listen supply the samples that the other methods take; those
 * need a non-empty array, and LargestStep needs two samples.
 */
using Tessaloom.Engine.Audio;

namespace Tessaloom.Engine.Tests.Audio;

/// <summary>Measurements of one channel, made without the engine's own meter.</summary>
internal static class Signal
{
    public static float[] Channel(this Clip clip, int channel) =>
        [.. Enumerable.Range(0, clip.Frames).Select(frame => clip.Samples[frame * clip.Channels + channel] / 32767f)];

    /// <summary>The left channel of what the mixer plays next.</summary>
    public static float[] Listen(this Mixer mixer, float seconds)
    {
        // Frames are counted first and then doubled, so the buffer holds whole left and right
        // pairs.
        var buffer = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Mix(buffer);
        return [.. buffer.Where((_, index) => index % 2 == 0)];
    }

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// Averages the squares, so silence gives minus infinity and a full-scale sine about -3.
    /// </summary>
    public static double Decibels(this float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    public static float LargestStep(this float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>The amplitude of one frequency.</summary>
    public static double Strength(this float[] samples, double hz) => 2 * samples.Index()
        .Select(sample => Complex.FromPolarCoordinates(sample.Item, Math.Tau * hz * sample.Index / Mixer.SampleRate))
        .Aggregate(Complex.Add)
        .Magnitude / samples.Length;
}
