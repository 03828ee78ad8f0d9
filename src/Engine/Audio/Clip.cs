namespace Tessaloom.Engine.Audio;

/// <summary>Finished 16-bit audio at <see cref="Mixer.SampleRate"/>: mono, or stereo with the channels interleaved.</summary>
public sealed class Clip(short[] samples, int channels)
{
    public ReadOnlySpan<short> Samples => samples;

    public int Channels => channels;

    public int Frames { get; } = samples.Length / channels;

    /// <summary>Left and right at a position between two frames; the last frame leads into the first.</summary>
    internal Vector2 At(double position)
    {
        var frame = (int)position;
        var next = frame + 1 == Frames ? 0 : frame + 1;
        return Vector2.Lerp(Frame(frame), Frame(next), (float)(position - frame)) / short.MaxValue;
    }

    private Vector2 Frame(int frame) => new(samples[frame * channels], samples[(frame + 1) * channels - 1]);
}
