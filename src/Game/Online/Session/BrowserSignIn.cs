/*
 * Runs one sign-in attempt as a routine that must finish before its results are read. Prepare
 * starts a local listener and builds the login request, the browser opens the start page, and
 * Complete waits for the visit that answers it and trades that for tokens. Network work runs in
 * the background, while Run itself sets the outcome that IdToken, Claim, Cancelled and Error
 * report.
 */
using System.Net;
using System.Net.Sockets;
using Duende.IdentityModel.OidcClient;

namespace Tessaloom.Online.Session;

/// <summary>
/// One OpenID Connect sign-in in the system browser, which returns to a loopback port. It only fetches the ID token:
/// the backend decides whether to believe it.
/// </summary>
internal sealed class BrowserSignIn(ProviderSettings provider)
{
    /// <summary>
    /// Limits each wait for a visit to the listener; a visit that is not the answer starts a new
    /// wait.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private LoginResult? result;

    /// <summary>Null unless the player signed in.</summary>
    public string? IdToken => result?.IdentityToken;

    /// <summary>The player turned the sign-in down, or never came back from the browser.</summary>
    public bool Cancelled { get; private set; }

    public string Error { get; private set; } = "The provider is not set up.";

    /// <summary>
    /// Gives an empty text when the sign-in failed or the token lacks the claim.
    /// </summary>
    public string Claim(string name) => result?.User.FindFirst(name)?.Value ?? "";

    public IEnumerable<Wait> Run(World world)
    {
        if (!provider.IsSetUp)
            yield break;

        // Lives across the waits below and frees the port when the routine ends, whichever way it
        // leaves.
        using var listener = new HttpListener();
        var prepared = world.Background.Run(cancel => Prepare(listener, cancel));
        yield return Wait.For(prepared);
        if (prepared.Error is not null || !world.OpenPage(prepared.Value.State.StartUrl))
        {
            Error = "The provider's page could not be opened.";
            yield break;
        }

        AlertPopupsManager.Instance.ToastMessage("Finish signing in with your browser.", duration: 6);
        var (client, state) = prepared.Value;
        var login = world.Background.Run(cancel => Complete(client, state, listener, world.Clock.Wall, cancel));
        yield return Wait.For(login);
        // Complete throws TimeoutException when Patience runs out; "access_denied" is the
        // protocol's code for a refused consent.
        Cancelled = login.Error is TimeoutException || login.Value?.Error == "access_denied";
        // An exception's type name comes first, then the provider's error code; success leaves an
        // empty text.
        Error = login.Error?.GetType().Name ?? login.Value?.Error ?? "";
        result = login.Value is { IsError: false } ? login.Value : null;
    }

    private static async Task<LoginResult> Complete(
        OidcClient client, AuthorizeState state, HttpListener listener, TimeProvider time, CancellationToken cancel)
    {
        while (true)
        {
            var visit = await listener.GetContextAsync().WaitAsync(Patience, time, cancel);
            // Browsers may also ask for other things, such as an icon. Only a visit that carries
            // this attempt's state is the answer; others get an empty page and the loop goes on.
            var isAnswer = visit.Request.QueryString["state"] == state.State;
            visit.Response.ContentType = "text/plain";
            visit.Response.Close(isAnswer ? "You can close this page and go back to Vorn."u8.ToArray() : [], willBlock: true);
            if (isAnswer)
                return await client.ProcessResponseAsync(visit.Request.Url!.Query, state, cancellationToken: cancel);
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. The probe lets go of it on return, so the
        // HTTP listener can take it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task<(OidcClient Client, AuthorizeState State)> Prepare(HttpListener listener, CancellationToken cancel)
    {
        // The listener and the provider must get the same address, and a listener prefix must end
        // with a slash.
        var redirect = $"http://127.0.0.1:{(provider.Port != 0 ? provider.Port : FreePort())}/";
        listener.Prefixes.Add(redirect);
        // Listening starts before the page opens, so a quick answer finds the port ready.
        listener.Start();
        var options = new OidcClientOptions
        {
            Authority = provider.Issuer,
            ClientId = provider.ClientId,
            ClientSecret = provider.ClientSecret,
            RedirectUri = redirect,
            Scope = "openid email profile",
            LoadProfile = false,
            BackchannelTimeout = Backend.TimeLimitedBackend.Limit,
        };

        // Large providers serve their keys and tokens from other hosts than the issuer's.
        options.Policy.Discovery.ValidateEndpoints = false;
        var client = new OidcClient(options);
        var state = await client.PrepareLoginAsync(cancellationToken: cancel);
        // Throwing turns a failed preparation into prepared.Error, the one place where Run looks
        // for it.
        return state.IsError ? throw new InvalidOperationException(state.Error) : (client, state);
    }
}
