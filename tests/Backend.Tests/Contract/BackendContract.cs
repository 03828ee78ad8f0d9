/*
 * Runs the same contract tests twice, directly on the SQLite backend and through a local HTTP
 * server and client. The two sealed classes only choose the route. xUnit creates a new instance
 * for each test, so each gets its own folder, clock and fault list. Tests talk to backend, while
 * store and server are kept so that Stop can close them.
 */
using Microsoft.Extensions.Time.Testing;
using Tessaloom.Backend.Http;
using Tessaloom.Backend.Sqlite;
using Tessaloom.Backend.Testing;
using Tessaloom.Server;

namespace Tessaloom.Backend.Tests.Contract;

public sealed class InProcessTests() : BackendContract(overHttp: false);

public sealed class OverHttpTests() : BackendContract(overHttp: true);

/// <summary>What every backend must do, however it is reached.</summary>
public abstract partial class BackendContract(bool overHttp) : IAsyncLifetime
{
    private const string OperatorKey = "opérateur key/1";
    private const string Password = "correct horse";
    /// <summary>
    /// Larger than 2^53, so passing it through a double would lose digits.
    /// </summary>
    private const ulong Application = 1_234_567_890_123_456_789;

    private readonly FakeTimeProvider time = new(new DateTimeOffset(2031, 3, 4, 15, 15, 0, TimeSpan.Zero));
    private readonly Scratch folder = new();
    private readonly List<Exception> faults = [];
    private BackendOptions options = null!;
    private SqliteBackend? store;
    private BackendServer? server;
    private LoopbackIssuer? issuer;
    private IBackend backend = null!;

    public Task InitializeAsync()
    {
        options = BackendOptions.Throwaway(folder.Path) with { OperatorKey = OperatorKey, OnFault = faults.Add };
        return Restart();
    }

    public async Task DisposeAsync()
    {
        await Stop();
        if (issuer is not null)
            await issuer.DisposeAsync();
        folder.Dispose();
        // A test that provokes faults on purpose must take them out of the list before it ends.
        Assert.Empty(faults);
    }

    private async Task Restart(BackendOptions? changed = null)
    {
        await Stop();
        store = new SqliteBackend(options = changed ?? options, time);
        server = overHttp ? await BackendServer.Start(store) : null;
        backend = server is null ? store : new HttpBackend(server.Address);
    }

    /// <summary>
    /// Closes the client, then the server, then the store the server relies on. It can run twice in
    /// one test, and in process backend and store are the same object, so Dispose must bear
    /// repetition.
    /// </summary>
    private async Task Stop()
    {
        backend?.Dispose();
        if (server is not null)
            await server.DisposeAsync();
        server = null;
        store?.Dispose();
    }

    private async Task<Session> Member(string name)
    {
        var session = await backend.Ok(new RegisterWithEmail($"{name}@example.com", Password));
        await backend.Ok(new SetName(name), session.Token);
        return session;
    }

    private async Task<SocialTokens> Link(Session session) => await backend.Ok(await Authorize(session));

    private async Task<ExchangeSocialCode> Authorize(Session session)
    {
        // Consent carries only the challenge; the verifier is first shown when the code is
        // exchanged.
        var secret = CodeVerifier.Create();
        var consent = new AuthorizeSocial(Application, AuthorizeSocial.DefaultScopes, secret.Challenge);
        var grant = await backend.Ok(consent, session.Token);
        return new ExchangeSocialCode(Application, grant.Code, secret.Verifier, grant.RedirectUri);
    }
}
