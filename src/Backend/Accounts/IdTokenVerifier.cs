/*
 * Turns an ID token from one OpenID Connect provider into a Login, or refuses it. Verify first
 * makes sure that the provider is set up and its configuration can be fetched, then hands the
 * token to the library with rules built from the settings. The issuer and subject of a valid token
 * become the login. The configuration manager is shared by later calls.
 */
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Protocols;
using Microsoft.IdentityModel.Protocols.OpenIdConnect;
using Microsoft.IdentityModel.Tokens;
using Tessaloom.Backend.Calls;

namespace Tessaloom.Backend.Accounts;

/// <summary>Checks one provider's ID tokens: signature against its published keys, issuer, audience and lifetime.</summary>
internal sealed class IdTokenVerifier(
    IdentityProvider provider, OpenIdIssuer? settings, TimeProvider time, Action<Exception>? onFault)
{
    private static readonly TimeSpan ClockSkew = TimeSpan.FromMinutes(1);

    private ConfigurationManager<OpenIdConnectConfiguration>? discovery;

    public async Task<Login> Verify(string idToken, CancellationToken cancel)
    {
        if (settings is null || string.IsNullOrEmpty(settings.ClientId))
            throw new Refusal(ErrorKind.NotSetUp, $"{provider} sign-in is not set up.");
        Require.AtMost(Limits.IdTokenLength, idToken.Length, "ID token");

        var rules = new TokenValidationParameters
        {
            ConfigurationManager = await Discover(settings.Issuer, cancel).ConfigureAwait(false),
            ValidIssuer = settings.Issuer,
            ValidAudience = settings.ClientId,
            ValidAlgorithms = [SecurityAlgorithms.RsaSha256, SecurityAlgorithms.EcdsaSha256],
            LifetimeValidator = (from, until, _, _) => IsCurrent(from, until),
        };
        var result = await new JsonWebTokenHandler().ValidateTokenAsync(idToken, rules).ConfigureAwait(false);
        // The subject must not be empty, because issuer and subject together name the login, and
        // tokens without one would all share an account.
        return result is { IsValid: true, SecurityToken: JsonWebToken { Subject.Length: > 0 } token }
            ? Login.Provider(token.Issuer, token.Subject)
            : throw new Refusal(ErrorKind.Unauthorized, $"The {provider} sign-in could not be verified.");
    }

    /// <summary>
    /// Replaces the library's own lifetime check, so expiry follows the injected clock. At 12:00:00
    /// a token that ended at 11:59:30 passes, one that ended at 11:59:00 does not, and one that
    /// starts at 12:01:00 does. A missing end is refused, a missing start is not.
    /// </summary>
    private bool IsCurrent(DateTime? from, DateTime? until)
    {
        var now = time.GetUtcNow().UtcDateTime;
        return until > now - ClockSkew && (from is null || from <= now + ClockSkew);
    }

    /// <summary>Fetches ahead of the check, which would report a provider that is down as a bad token.</summary>
    private async Task<BaseConfigurationManager> Discover(string issuer, CancellationToken cancel)
    {
        // Made on first use and kept, since the manager caches what it fetches. Plain HTTP is
        // accepted only for a loopback issuer.
        var manager = LazyInitializer.EnsureInitialized(ref discovery, () => new(
            $"{issuer.TrimEnd('/')}/.well-known/openid-configuration",
            new OpenIdConnectConfigurationRetriever(),
            new HttpDocumentRetriever { RequireHttps = !new Uri(issuer).IsLoopback }));
        try
        {
            await manager.GetConfigurationAsync(cancel).ConfigureAwait(false);
            return manager;
        }
        catch (InvalidOperationException fault)
        {
            // A cancelled fetch can end up here too, and must not be reported as a provider that
            // is down.
            cancel.ThrowIfCancellationRequested();
            onFault?.Invoke(fault);
            throw new Refusal(ErrorKind.Unreachable, $"{provider} could not be reached.");
        }
    }
}
