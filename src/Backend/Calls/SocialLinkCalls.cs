namespace Tessaloom.Backend.Calls;

/// <summary>Records the player's consent to the link. The first one makes the player's social account.</summary>
public sealed record AuthorizeSocial(ulong ApplicationId, string Scopes, string Challenge)
    : Request<SocialAuthorization>(Access.Member)
{
    public const string DefaultScopes = "identity relations presence";
}

/// <summary>A code works once, for five minutes, and only with the verifier behind its challenge.</summary>
public sealed record ExchangeSocialCode(ulong ApplicationId, string Code, string Verifier, string RedirectUri)
    : Request<SocialTokens>(Access.Open);

/// <summary>Uses up a refresh token and gives a new pair.</summary>
public sealed record RefreshSocialTokens(ulong ApplicationId, string RefreshToken) : Request<SocialTokens>(Access.Open);

public sealed record SocialAuthorization(string Code, string RedirectUri)
{
    public override string ToString() => nameof(SocialAuthorization);
}

public sealed record SocialTokens(string AccessToken, string RefreshToken)
{
    public override string ToString() => nameof(SocialTokens);
}
