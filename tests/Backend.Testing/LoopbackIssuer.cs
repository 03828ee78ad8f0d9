/*
 * Plays the identity provider in tests of signing in. A client reads the discovery document, is
 * sent by Authorize back to its redirect address with a code, and trades that code at Token for an
 * ID token made by Mint. The codes dictionary ties the two requests together, and the key that
 * signs tokens is the one whose public half Keys publishes. Start must finish before Settings or
 * Mint is used, because the address is known only once the server listens.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Tessaloom.Backend.Calls;
using Tessaloom.Server;

namespace Tessaloom.Backend.Testing;

/// <summary>
/// An OpenID Connect provider on loopback, with the authorization-code flow and PKCE. Its one user answers at once,
/// so a web client that follows redirects can play the browser.
/// </summary>
public sealed class LoopbackIssuer : IAsyncDisposable
{
    private const string ClientId = "vorn-desktop";

    private readonly WebApplication app = BareWebApp.Create(BareWebApp.AnyLocalPort);
    /// <summary>
    /// Made afresh for each issuer, so a token from one does not verify against the keys of
    /// another.
    /// </summary>
    private readonly RsaSecurityKey key = new(RSA.Create(2048)) { KeyId = "loopback" };
    /// <summary>
    /// What Authorize was told, kept under the code until Token asks for it.
    /// </summary>
    private readonly ConcurrentDictionary<string, (string? Challenge, string? Redirect, string? Nonce)> codes = [];
    private readonly TimeProvider time;

    private LoopbackIssuer(TimeProvider time) => this.time = time;

    public OpenIdIssuer Settings => new(app.Urls.First(), ClientId);

    /// <summary>The claims of whoever signs in next.</summary>
    public Dictionary<string, object> User { get; } = new()
    {
        ["sub"] = "108177",
        ["email"] = "mira@example.com",
        ["name"] = "Mira Holt",
        ["given_name"] = "Mira",
    };

    /// <summary>False makes the user turn the sign-in down.</summary>
    public bool Consents { get; set; } = true;

    public static async Task<LoopbackIssuer> Start(TimeProvider time)
    {
        var issuer = new LoopbackIssuer(time);
        issuer.app.MapGet("/.well-known/openid-configuration", issuer.Discovery);
        issuer.app.MapGet("/keys", issuer.Keys);
        issuer.app.MapGet("/authorize", issuer.Authorize);
        issuer.app.MapPost("/token", issuer.Token);
        await issuer.app.StartAsync().ConfigureAwait(false);
        return issuer;
    }

    /// <summary>An ID token for the user, good for an hour unless the test changes it before it is signed.</summary>
    public string Mint(Action<SecurityTokenDescriptor>? change = null)
    {
        // Taken from the given clock, so a test that moves the clock moves the token's lifetime
        // with it.
        var now = time.GetUtcNow().UtcDateTime;
        // The claims are a copy of User, so a change to this token, such as its nonce, does not
        // reach later ones.
        var token = new SecurityTokenDescriptor
        {
            Issuer = Settings.Issuer,
            Audience = ClientId,
            IssuedAt = now,
            Expires = now.AddHours(1),
            Claims = new Dictionary<string, object>(User),
            SigningCredentials = new SigningCredentials(key, SecurityAlgorithms.RsaSha256),
        };
        // Runs before signing, so a token with a wrong audience or a past expiry still has a valid
        // signature, and a test can tell the two checks apart.
        change?.Invoke(token);
        // By default the handler fills in missing times from the machine's own clock. NotBefore is
        // not set here, and such a value could clash with the test's clock.
        return new JsonWebTokenHandler { SetDefaultTimesOnTokenCreation = false }.CreateToken(token);
    }

    public ValueTask DisposeAsync() => app.DisposeAsync();

    private IResult Discovery() => Results.Json(new
    {
        issuer = Settings.Issuer,
        jwks_uri = $"{Settings.Issuer}/keys",
        authorization_endpoint = $"{Settings.Issuer}/authorize",
        token_endpoint = $"{Settings.Issuer}/token",
        response_types_supported = new[] { "code" },
        subject_types_supported = new[] { "public" },
        id_token_signing_alg_values_supported = new[] { "RS256" },
        code_challenge_methods_supported = new[] { "S256" },
    });

    private IResult Keys()
    {
        // Passing false exports the public parameters only, so the private key stays out of the
        // document.
        var open = JsonWebKeyConverter.ConvertFromRSASecurityKey(new RsaSecurityKey(key.Rsa.ExportParameters(false)));
        var published = new { kty = "RSA", use = "sig", alg = "RS256", kid = key.KeyId, n = open.N, e = open.E };
        return Results.Json(new { keys = new[] { published } });
    }

    private IResult Authorize(HttpRequest request)
    {
        var query = request.Query;
        // Only the code flow with an S256 challenge is served; anything else gets a 400 and no
        // redirect.
        if (query["client_id"] != ClientId || query["response_type"] != "code" || query["code_challenge_method"] != "S256")
            return Results.BadRequest(new { error = "invalid_request" });

        var code = Guid.NewGuid().ToString("N");
        codes[code] = (query["code_challenge"], query["redirect_uri"], query["nonce"]);
        var answer = Consents ? QueryString.Create("code", code) : QueryString.Create("error", "access_denied");
        // Consent and refusal both come back by redirect, with the client's state returned, as in
        // ?code=abc&state=xyz. The query is simply appended, so the redirect address must not have
        // one already.
        return Results.Redirect($"{query["redirect_uri"]}{answer.Add("state", query["state"].ToString())}");
    }

    private async Task<IResult> Token(HttpRequest request)
    {
        var form = await request.ReadFormAsync();
        // PKCE: the client shows that it began the sign-in by sending the verifier from which the
        // earlier challenge was derived.
        var challenge = new CodeVerifier(form["code_verifier"].ToString()).Challenge;
        // Removing the code makes it good for one try. It is spent even when the challenge or the
        // redirect address then fails to match.
        if (!codes.TryRemove(form["code"].ToString(), out var grant)
            || grant.Challenge != challenge || grant.Redirect != form["redirect_uri"])
            return Results.BadRequest(new { error = "invalid_grant" });

        // The nonce goes into the token only if Authorize received one. The claims of User are
        // read here, not at Authorize, so a change between the two requests still counts.
        var idToken = Mint(grant.Nonce is { } nonce ? token => token.Claims["nonce"] = nonce : null);
        return Results.Json(new { id_token = idToken, access_token = Guid.NewGuid(), token_type = "Bearer", expires_in = 3600 });
    }
}
