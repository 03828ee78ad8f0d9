/*
 * Provokes failures around the backend: a call that hangs, a closed store, a garbled database, a
 * foreign web server and malformed requests. Open builds a throwaway SQLite backend on the test's
 * own folder, fake clock and fault list. That list separates trouble in the store, which must be
 * reported, from a caller's bad request, which must not.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Time.Testing;
using Tessaloom.Backend.Http;
using Tessaloom.Backend.Sqlite;
using Tessaloom.Backend.Testing;
using Tessaloom.Server;

namespace Tessaloom.Backend.Tests;

/// <summary>Whatever breaks, the caller gets a failed reply: no exception and no endless wait.</summary>
public sealed class FailureTests : IDisposable
{
    private readonly FakeTimeProvider time = new();
    private readonly Scratch folder = new();
    private readonly List<Exception> faults = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task AHangingCallEndsAtTheTimeLimitOrWhenCancelled()
    {
        var faulty = new FaultyBackend(Open());
        faulty.Hang<Ping>();
        using var backend = new TimeLimitedBackend(faulty, time);
        using var quit = new CancellationTokenSource();
        var cancelled = backend.Send(new Ping(), null, quit.Token);
        var waiting = backend.Send(new Ping(), null, default);

        // Cancelling ends only the call that holds this token; the other must keep waiting.
        quit.Cancel();
        time.Advance(TimeSpan.FromSeconds(14.9));
        Assert.Equal(BackendError.Cancelled, (await cancelled).Error);
        Assert.False(waiting.IsCompleted);
        // Together with the 14.9 seconds above this makes 15, the moment at which the limit must
        // strike.
        time.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal(BackendError.TimedOut, (await waiting).Error);
    }

    [Fact]
    public async Task AThrowawayBackendAnswersBeforeTheCallReturnsAndNotAfterItIsClosed()
    {
        var backend = Open();
        // Completion is checked without awaiting, so the registration must have finished inside
        // Send itself.
        Assert.True(backend.Send(new RegisterWithEmail("ann@example.com", "correct horse"), null, default).IsCompleted);
        backend.Dispose();
        // A closed backend answers with an error reply where an ObjectDisposedException might be
        // expected.
        await backend.Refuses(ErrorKind.Unreachable, new Ping());
    }

    [Fact]
    public async Task AGarbledDatabaseIsReportedAndLeftAsItIs()
    {
        var garbage = new string('x', 8192);
        File.WriteAllText(folder["backend.db"], garbage);
        // The braces close the backend before the file is read back, so anything written on
        // closing would show up too.
        using (var backend = Open())
            await backend.Refuses(ErrorKind.Internal, new SignInAsGuest("desk-1"));

        Assert.Single(faults);
        Assert.Equal(garbage, File.ReadAllText(folder["backend.db"]));
    }

    [Fact]
    public async Task AStrangerAtTheAddressCountsAsUnreachable()
    {
        await using var stranger = BareWebApp.Create(BareWebApp.AnyLocalPort);
        // The stranger answers in three unsuitable ways: with HTML, with JSON that lacks the
        // session's values, and, for GetName, with no route at all.
        stranger.MapPost("/api/Ping", () => "<html>Sign in to the hotel network</html>");
        stranger.MapPost("/api/SignInAsGuest", () => Results.Json(new { }));
        await stranger.StartAsync();
        var address = stranger.Urls.First();
        using var client = new HttpBackend(new Uri(address));
        // Its issuer is the stranger, so what is needed to check an id token cannot be had there.
        // That must count as Unreachable and not as a bad token.
        using var relyingOnIt = Open(new OpenIdIssuer(address, "vorn"));

        await client.Refuses(ErrorKind.Unreachable, new Ping());
        await client.Refuses(ErrorKind.Unreachable, new SignInAsGuest("desk-1"));
        await client.Refuses(ErrorKind.Unreachable, new GetName());
        await relyingOnIt.Refuses(ErrorKind.Unreachable, new SignInWithIdToken(IdentityProvider.Google, "a.b.c"));
        // From here on nothing listens at the address, so the connection itself fails.
        await stranger.StopAsync();
        await client.Refuses(ErrorKind.Unreachable, new Ping());
    }

    /// <summary>
    /// Bodies that are cut short, null, or lacking a required value are all bad requests, while an
    /// unknown operation is NotFound and one that is known but not offered is NotImplemented.
    /// </summary>
    [Theory]
    [InlineData("NoSuchCall", "{}", HttpStatusCode.NotFound)]
    [InlineData("SignInAsGuest", "{", HttpStatusCode.BadRequest)]
    [InlineData("SignInAsGuest", "null", HttpStatusCode.BadRequest)]
    [InlineData("SignInAsGuest", "{}", HttpStatusCode.BadRequest)]
    [InlineData("SignInAsGuest", """{ "identifier": null }""", HttpStatusCode.BadRequest)]
    [InlineData("SignInWithIdToken", """{ "provider": 7, "idToken": "" }""", HttpStatusCode.BadRequest)]
    [InlineData("SetGifts", """{ "playerId": 1, "value": "", "access": "Open" }""", HttpStatusCode.NotImplemented)]
    public async Task TheServerRefusesHandMadeRequests(string operation, string body, HttpStatusCode status)
    {
        using var backend = Open();
        await using var server = await BackendServer.Start(backend);
        using var http = new HttpClient { BaseAddress = server.Address };

        Assert.Equal(status, (await http.PostAsync($"api/{operation}", new StringContent(body))).StatusCode);
        // A caller's mistake must not be reported as a fault of the backend.
        Assert.Empty(faults);
    }

    /// <summary>
    /// Without an issuer, Google sign-in stays unset. The caller must dispose the result before the
    /// folder goes.
    /// </summary>
    private SqliteBackend Open(OpenIdIssuer? google = null) =>
        new(BackendOptions.Throwaway(folder.Path) with { OnFault = faults.Add, Google = google }, time);
}
