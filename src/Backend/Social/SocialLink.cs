/*
 * Links a player to the social service in two steps. Authorize issues a short-lived code tied to
 * application, challenge and redirect address; Exchange rebuilds that binding from the verifier
 * and trades the code for tokens. Refresh trades a refresh token for a new pair in the same way.
 * Both end in Grant, while Tokens does the issuing and redeeming.
 */
using Tessaloom.Backend.Accounts;
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Sqlite;

namespace Tessaloom.Backend.Social;

/// <summary>From a player's consent to the social service's tokens, and from those to the next ones.</summary>
internal sealed class SocialLink(Tokens tokens)
{
    private const string RedirectUri = "vorn://social/linked";

    private static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan AccessLifetime = TimeSpan.FromDays(7);
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(180);

    public SocialAuthorization Authorize(Sql sql, Caller caller, AuthorizeSocial call)
    {
        Require.That(call.Scopes == AuthorizeSocial.DefaultScopes, ErrorKind.Invalid, "The scopes are not supported.");
        // Label refuses control characters, so a challenge cannot contain the line break that
        // separates the parts of the binding.
        var binding = CodeBinding(call.ApplicationId, Require.Label(call.Challenge, "challenge"), RedirectUri);
        // Joining here gives the player a social account before there is a code to exchange.
        SocialUsers.Join(sql, Players.Get(sql, caller.Id));
        return new SocialAuthorization(tokens.Issue(sql, TokenKind.SocialCode, caller.Id, CodeLifetime, binding), RedirectUri);
    }

    public SocialTokens Exchange(Sql sql, ExchangeSocialCode call)
    {
        // The challenge is derived again from the verifier, so only a matching verifier produces
        // the binding the code was issued with.
        var binding = CodeBinding(call.ApplicationId, new CodeVerifier(call.Verifier).Challenge, call.RedirectUri);
        return Grant(sql, tokens.Redeem(sql, TokenKind.SocialCode, call.Code, binding), call.ApplicationId);
    }

    public SocialTokens Refresh(Sql sql, RefreshSocialTokens call) =>
        Grant(sql, tokens.Redeem(sql, TokenKind.SocialRefresh, call.RefreshToken, $"{call.ApplicationId}"), call.ApplicationId);

    /// <summary>
    /// The refresh token is bound to the application, which Refresh must name again; the access
    /// token carries no binding.
    /// </summary>
    private SocialTokens Grant(Sql sql, int player, ulong application) => new(
        tokens.Issue(sql, TokenKind.SocialAccess, player, AccessLifetime),
        tokens.Issue(sql, TokenKind.SocialRefresh, player, RefreshLifetime, $"{application}"));

    /// <summary>
    /// Authorize and Exchange must build this text identically, or no code could be redeemed.
    /// </summary>
    private static string CodeBinding(ulong application, string challenge, string redirectUri) =>
        $"{application}\n{challenge}\n{redirectUri}";
}
