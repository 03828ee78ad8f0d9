namespace Tessaloom.Engine.Events;

/// <summary>Delivers a notice at once to the listeners of its type, from the latest to the earliest.</summary>
public sealed class EventBus(Log log)
{
    private readonly Dictionary<Type, object> channels = [];

    /// <summary>Listens for as long as <paramref name="owner"/> is enabled, or for good without one.</summary>
    public void Listen<T>(Action<T> handler, Component? owner = null) => ChannelOf<T>().Listeners.Add((handler, owner));

    public void Send<T>(T notice)
    {
        var channel = ChannelOf<T>();
        for (var i = channel.Listeners.Count - 1; i >= 0; i--)
        {
            var (handler, owner) = channel.Listeners[i];
            try
            {
                if (owner is null or { IsRunning: true })
                    handler(notice);
            }
            catch (Exception error)
            {
                log.Crash(error);
            }
        }
    }

    /// <summary>Lets go of destroyed listeners, which would otherwise keep their whole scene alive.</summary>
    internal void Prune()
    {
        foreach (IChannel channel in channels.Values)
            channel.Prune();
    }

    private Channel<T> ChannelOf<T>()
    {
        if (!channels.TryGetValue(typeof(T), out var channel))
            channels[typeof(T)] = channel = new Channel<T>();
        return (Channel<T>)channel;
    }

    private interface IChannel
    {
        void Prune();
    }

    private sealed class Channel<T> : IChannel
    {
        public List<(Action<T> Handler, Component? Owner)> Listeners { get; } = [];

        public void Prune() => Listeners.RemoveAll(static listener => listener.Owner is { IsDestroyed: true });
    }
}
