namespace Tessaloom.Engine.Audio;

/// <summary>
/// One of the mixer's reusable slots. The frame thread decides when a voice is over, so a game runs the same with and
/// without a sound device; the device, which lags a little, is then given a moment to finish.
/// </summary>
internal sealed class Channel
{
    private const float DeviceLag = 0.2f;

    /// <summary>A slow frame counts for no more than this, or it would swallow the click that caused it.</summary>
    private const float LongestFrame = 0.05f;

    /// <summary>The gain takes 10 ms from full to nothing, so that no stop, mute or fade step clicks.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private float pitch;
    private bool loop;
    private float remaining;
    private float fadeTarget;
    private float fadeSpeed;
    private volatile bool stopped;

    private bool heard;
    private double position;
    private float gain;

    /// <summary>Null while the channel is free.</summary>
    public Sound? Sound { get; private set; }

    public Track Track { get; private set; }

    /// <summary>Tells one use of the channel from the next.</summary>
    public long Ticket { get; private set; }

    /// <summary>Seconds until the channel is free again.</summary>
    public float Lease { get; private set; }

    public float Age { get; private set; }

    public float Volume { get; private set; }

    public bool IsPlaying => remaining > 0;

    public void Start(long ticket, Sound sound, Track track, float volume, float pitch, bool loop)
    {
        (Ticket, Sound, Track, this.pitch, this.loop) = (ticket, sound, track, pitch, loop);
        (Age, position, heard, stopped) = (0, 0, false, false);
        remaining = loop ? float.PositiveInfinity : sound.Duration / pitch;
        Lease = remaining + DeviceLag;
        FadeTo(volume, 0);
    }

    public void FadeTo(float volume, float seconds)
    {
        fadeTarget = volume > 0 ? volume : 0;
        if (seconds > 0)
            fadeSpeed = MathF.Abs(fadeTarget - Volume) / seconds;
        else
            Volume = fadeTarget;
    }

    public void Stop()
    {
        stopped = true;
        remaining = 0;
        Lease = DeviceLag;
    }

    public void Advance(float seconds)
    {
        Age += seconds;
        remaining -= seconds;
        Volume = Towards(Volume, fadeTarget, fadeSpeed * seconds);
        Lease -= MathF.Min(seconds, LongestFrame);
        if (Lease <= 0)
            Sound = null;
    }

    public void AddTo(Span<Vector2> frames, bool muted)
    {
        var target = muted || stopped ? 0 : Volume;
        if (!heard)
            gain = target;

        // A muted tune waits, unrendered; a muted effect is lost, rather than heard late.
        if (gain == 0 && (muted || stopped))
        {
            if (!loop)
                stopped = true;

            return;
        }

        if (Sound?.Request() is not { } clip)
            return;

        heard = true;
        for (var i = 0; i < frames.Length && position < clip.Frames; i++)
        {
            gain = Towards(gain, target, GainStep);
            frames[i] += clip.At(position) * gain;
            position += pitch;
            if (loop && position >= clip.Frames)
                position %= clip.Frames;
        }
    }

    private static float Towards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);
}
