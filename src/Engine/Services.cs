namespace Tessaloom.Engine;

/// <summary>The one object of each type that a world keeps: what its host provides and what would otherwise be static.</summary>
public sealed class Services : IDisposable
{
    private readonly Dictionary<Type, object> byType = [];
    private readonly Stack<IDisposable> owned = [];

    /// <summary>Registers a service that somebody else disposes.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        byType[typeof(T)] = service;
        return service;
    }

    /// <summary>Registers a service that is disposed with the world, the latest first.</summary>
    public T Own<T>(T service)
        where T : class, IDisposable
    {
        owned.Push(service);
        return Provide(service);
    }

    public T? Find<T>()
        where T : class => (T?)byType.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    public T GetOrCreate<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    public void Dispose()
    {
        while (owned.TryPop(out var service))
            service.Dispose();
    }
}
