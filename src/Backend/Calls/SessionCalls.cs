namespace Tessaloom.Backend.Calls;

/// <summary>Opens the account of this identifier, making it on first use.</summary>
public sealed record SignInAsGuest(string Identifier) : Request<Session>(Access.Open);

/// <summary>Makes an account and signs in to it. An address that is taken is a conflict.</summary>
public sealed record RegisterWithEmail(string Email, string Password) : Request<Session>(Access.Open);

public sealed record SignInWithEmail(string Email, string Password) : Request<Session>(Access.Open);

/// <summary>Opens the account that an OpenID Connect ID token vouches for, making it on first use.</summary>
public sealed record SignInWithIdToken(IdentityProvider Provider, string IdToken) : Request<Session>(Access.Open);

/// <summary>Signs in again on a later launch, so that the device never has to keep a password.</summary>
public sealed record ResumeSession(string RememberToken) : Request<Session>(Access.Open);

public sealed record EndSession() : Request<Done>(Access.Player);

public enum IdentityProvider
{
    Google,
    Apple,
}

/// <param name="Token">The credential of every later call.</param>
/// <param name="RememberToken">For <see cref="ResumeSession"/>; empty for a guest, whose identifier does that job.</param>
public sealed record Session(string Token, int PlayerId, string PlayerUlid, string RememberToken)
{
    public override string ToString() => $"Session of player {PlayerId}";
}
