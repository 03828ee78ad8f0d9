using System.Runtime.InteropServices;

namespace Tessaloom.Engine.Audio;

/// <summary>The sounds that one game is playing. <see cref="Mix"/> may run on any thread, the rest on the frame's.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int ChannelCount = 64;

    private readonly Lock gate = new();
    private readonly Channel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new Channel())];
    private readonly bool[] mutedTracks = new bool[Enum.GetValues<Track>().Length];
    private readonly Limiter limiter = new();
    private long started;

    /// <summary>A sound has started, muted or not. A repeat that was dropped does not count.</summary>
    public event Action<Sound>? Played;

    public bool IsMuted(Track track) => mutedTracks[(int)track];

    public void SetMuted(Track track, bool muted) => mutedTracks[(int)track] = muted;

    /// <summary>Starts a sound. An effect asked for again within its gap is dropped, and its voice is not playing.</summary>
    public Voice Play(Sound sound, Track track, float volume = 1, float pitch = 1, bool loop = false)
    {
        if (ChannelFor(sound) is not { } channel)
            return default;

        pitch = float.IsFinite(pitch) ? Math.Clamp(pitch, 0.125f, 8) : 1;
        lock (gate)
            channel.Start(++started, sound, track, volume, pitch * Stray(sound.Vary), loop);

        var voice = new Voice(channel);
        Played?.Invoke(sound);
        return voice;
    }

    /// <summary>Moves fades and ends voices. Called once a frame, with or without a sound device.</summary>
    public void Advance(float realSeconds)
    {
        lock (gate)
        {
            foreach (var channel in channels)
            {
                if (channel.Sound is not null)
                    channel.Advance(realSeconds);
            }
        }
    }

    /// <summary>Overwrites the buffer with what sounds next. It never waits for a sound to be rendered.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        foreach (var channel in channels)
        {
            lock (gate)
                channel.AddTo(frames, IsMuted(channel.Track));
        }

        limiter.Apply(frames);
    }

    /// <summary>A free channel, or else that of the effect nearest its end; null when the sound has only just started.</summary>
    private Channel? ChannelFor(Sound sound)
    {
        Channel? free = null, ending = null, oldestRepeat = null;
        var repeats = 0;
        foreach (var channel in channels)
        {
            if (channel.Sound is null)
                free ??= channel;
            else if (channel.Track == Track.Effects && (ending is null || channel.Lease < ending.Lease))
                ending = channel;

            if (channel.Sound != sound || !channel.IsPlaying)
                continue;

            if (channel.Age < sound.Gap)
                return null;

            repeats++;
            if (oldestRepeat is null || channel.Age > oldestRepeat.Age)
                oldestRepeat = channel;
        }

        if (repeats >= sound.MaxVoices)
            oldestRepeat?.Stop();

        return free ?? ending;
    }

    /// <summary>Steps of the golden ratio spread evenly, and take nothing from the game's random source.</summary>
    private float Stray(float semitones) => MathF.Pow(2, semitones * (float)(started * 0.6180339887 % 1 * 2 - 1) / 12);
}
