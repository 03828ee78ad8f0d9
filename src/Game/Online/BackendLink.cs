using Tessaloom.Backend;

namespace Tessaloom.Online;

/// <summary>A request under way: <c>yield return call.Answered</c>, then read <see cref="Reply"/>.</summary>
public sealed class BackendCall<T>(Task<Reply<T>> task, Answer<Reply<T>> answer)
{
    public Wait Answered => Wait.For(answer);

    public Reply<T> Reply => answer.Value ?? throw new InvalidOperationException("The backend has not answered.", answer.Error);

    /// <summary>Holds up the frame thread for a moment. Only for quitting, when there are no more frames.</summary>
    public Reply<T> WaitBriefly() => task.Wait(TimeSpan.FromSeconds(2)) ? task.Result : BackendError.TimedOut;
}

/// <summary>The game's line to its backend: it adds the session's token, and answers arrive on the frame thread.</summary>
/// <param name="name">Tells this backend from others in what the device remembers.</param>
public sealed class BackendLink(World world, IBackend backend, string name) : IDisposable
{
    private readonly TimeLimitedBackend limited = new(backend, world.Clock.Wall);
    private readonly CancellationTokenSource closing = new();
    private readonly Stack<Action> lastWords = [];

    public string Name { get; } = name;

    internal string? SessionToken { private get; set; }

    /// <param name="credential">For a social or operator request; the session's own is added without asking.</param>
    public BackendCall<T> Send<T>(Request<T> request, string? credential = null)
    {
        credential ??= request.Access is Access.Player or Access.Member ? SessionToken : null;
        var task = limited.Send(request, credential, closing.Token);
        return new BackendCall<T>(task, world.Background.Run(_ => task));
    }

    /// <summary>Runs after the game's last frame, the latest registered first, while the line is still open.</summary>
    public void BeforeClosing(Action send) => lastWords.Push(send);

    public void Dispose()
    {
        while (lastWords.TryPop(out var send))
            world.Log.Guard(send);
        closing.Cancel();
    }
}

public static class WorldBackend
{
    extension(World world)
    {
        public BackendLink Backend => world.Services.Get<BackendLink>();
    }
}
