namespace Tessaloom.Engine.Audio.Synthesis;

/// <summary>A note placed in time. A pitch of zero is the instrument's own.</summary>
internal readonly record struct Note(double Start, float Length, float Hz, float Strength);

/// <summary>One channel being recorded. What runs off the end comes in at the start, so a loop has no seam.</summary>
internal sealed class Tape(double seconds)
{
    public float[] Samples { get; } = new float[Synthesiser.Samples(seconds)];

    /// <summary>Interleaves the tapes into a clip.</summary>
    public static Clip Master(float gain, params ReadOnlySpan<Tape> channels)
    {
        var output = new short[channels[0].Samples.Length * channels.Length];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            var samples = channels[channel].Samples;
            for (var i = 0; i < samples.Length; i++)
                output[i * channels.Length + channel] = (short)(Limiter.Soften(samples[i] * gain) * short.MaxValue);
        }

        return new Clip(output, channels.Length);
    }

    /// <summary>Music repeats itself, so each distinct note is synthesised once and then copied.</summary>
    public void Record(Instrument instrument, IEnumerable<Note> notes)
    {
        foreach (var alike in notes.GroupBy(note => (note.Hz, note.Length)))
        {
            var samples = Synthesiser.Play(instrument, alike.Key.Hz, alike.Key.Length);
            foreach (var note in alike)
                Add(samples, note.Start, note.Strength);
        }
    }

    public void Add(ReadOnlySpan<float> source, double start, float gain)
    {
        for (var at = Synthesiser.Samples(start) % Samples.Length; !source.IsEmpty; at = 0)
        {
            var count = Math.Min(source.Length, Samples.Length - at);
            AddScaled(source[..count], Samples.AsSpan(at, count), gain);
            source = source[count..];
        }
    }

    private static void AddScaled(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        var i = 0;
        for (; i + Vector<float>.Count <= source.Length; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);

        for (; i < source.Length; i++)
            target[i] += source[i] * gain;
    }
}
