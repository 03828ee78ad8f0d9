using Tessaloom.Backend.Sqlite;

namespace Tessaloom.Backend.Accounts;

/// <summary>The values are stored.</summary>
internal enum TokenKind
{
    Session = 0,
    Remember = 1,
    SocialCode = 2,
    SocialAccess = 3,
    SocialRefresh = 4,
}

/// <summary>
/// Every kind of bearer secret, stored by its hash. A token may have a binding: a text that has to be shown with it.
/// </summary>
internal sealed class Tokens(TimeProvider time)
{
    /// <summary>Per player and kind. One more retires the oldest, so the table cannot grow without end.</summary>
    private const int Kept = 16;

    public string Issue(Sql sql, TokenKind kind, int player, TimeSpan? lifetime, string binding = "")
    {
        var token = Secrets.NewToken();
        sql.Execute(
            "INSERT INTO tokens (hash, kind, player, expires, binding) VALUES (?1, ?2, ?3, ?4, ?5)",
            Secrets.Hash(token), kind, player, After(lifetime), binding);
        sql.Execute(
            """
            DELETE FROM tokens WHERE id IN
              (SELECT id FROM tokens WHERE player = ?1 AND kind = ?2 ORDER BY id DESC LIMIT -1 OFFSET ?3)
            """,
            player, kind, Kept);
        return token;
    }

    /// <returns>The player to whom the token was issued.</returns>
    public int Holder(Sql sql, TokenKind kind, string token, string binding = "") =>
        sql.Number(
            "SELECT player FROM tokens WHERE hash = ?1 AND kind = ?2 AND binding = ?3 AND expires > ?4",
            Secrets.Hash(token), kind, binding, After(TimeSpan.Zero))
        ?? throw new Refusal(ErrorKind.Unauthorized, "The sign-in is not valid or has expired.");

    /// <summary>As <see cref="Holder"/>, for a token that works only once.</summary>
    public int Redeem(Sql sql, TokenKind kind, string token, string binding)
    {
        var player = Holder(sql, kind, token, binding);
        Revoke(sql, token);
        return player;
    }

    public void Extend(Sql sql, string token, TimeSpan lifetime) =>
        sql.Execute("UPDATE tokens SET expires = ?2 WHERE hash = ?1", Secrets.Hash(token), After(lifetime));

    public static Done Revoke(Sql sql, string token)
    {
        sql.Execute("DELETE FROM tokens WHERE hash = ?1", Secrets.Hash(token));
        return Done.Value;
    }

    private long After(TimeSpan? span) => (time.GetUtcNow() + span)?.ToUnixTimeSeconds() ?? long.MaxValue;
}
