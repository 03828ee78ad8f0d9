namespace Tessaloom.Backend;

/// <summary>Who may make a request, and so which credential goes with it.</summary>
public enum Access
{
    /// <summary>No credential.</summary>
    Open,

    /// <summary>A session token.</summary>
    Player,

    /// <summary>The session token of a player who is not a guest.</summary>
    Member,

    /// <summary>An access token of the social service.</summary>
    Social,

    /// <summary>The operator key.</summary>
    Operator,
}
