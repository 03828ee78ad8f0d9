namespace Tessaloom.Engine.Audio;

/// <summary>One playing of a sound. Safe to keep after it ends, when it does nothing, as the default value does.</summary>
public readonly struct Voice
{
    private readonly Channel? channel;
    private readonly long ticket;

    internal Voice(Channel channel)
    {
        this.channel = channel;
        ticket = channel.Ticket;
    }

    public bool IsPlaying => Live is not null;

    /// <summary>Zero once the voice has ended. Setting it cancels a fade.</summary>
    public float Volume
    {
        get => Live?.Volume ?? 0;
        set => FadeTo(value, 0);
    }

    private Channel? Live => channel is { IsPlaying: true } && channel.Ticket == ticket ? channel : null;

    /// <summary>Moves the volume in a straight line. A voice faded to zero plays on until it is stopped.</summary>
    public void FadeTo(float volume, float seconds) => Live?.FadeTo(volume, seconds);

    public void Stop() => Live?.Stop();
}
