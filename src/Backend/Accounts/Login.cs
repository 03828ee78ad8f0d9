/*
 * Reduces each way of signing in to one hash, which keys the rows in logins and attempts. The
 * factories put the kind in front of the text, so a guest identifier and an e-mail address that
 * read the same stay separate logins. The instance methods then find or create the player and keep
 * count of password attempts.
 */
using Tessaloom.Backend.Sqlite;

namespace Tessaloom.Backend.Accounts;

/// <summary>What a player signs in with. Only its hash is ever stored.</summary>
internal sealed class Login
{
    private const int AttemptsAllowed = 5;
    private static readonly TimeSpan AttemptWindow = TimeSpan.FromMinutes(5);

    private readonly byte[] hash;

    private Login(string name, bool isGuest = false)
    {
        hash = Secrets.Hash(name);
        IsGuest = isGuest;
    }

    public bool IsGuest { get; }

    public static Login Guest(string identifier) => new($"guest\n{Require.Label(identifier, "guest identifier")}", isGuest: true);

    public static Login Provider(string issuer, string subject) => new($"openid\n{issuer}\n{subject}");

    public static Login Email(string address)
    {
        address = Require.Label(address.Trim(), "e-mail address", Limits.EmailLength).ToLowerInvariant();
        var isAddress = System.Net.Mail.MailAddress.TryCreate(address, out var parsed) && parsed.Address == address;
        Require.That(isAddress, ErrorKind.Invalid, "That is not an e-mail address.");
        return new Login($"email\n{address}");
    }

    public int? Player(Sql sql) => sql.Number("SELECT player FROM logins WHERE hash = ?1", hash);

    /// <summary>
    /// Null means that the login is unknown; a login made without a password gives an empty string.
    /// </summary>
    public string? PasswordHash(Sql sql) => sql.Row(row => row.GetString(0), "SELECT password FROM logins WHERE hash = ?1", hash);

    public int CreatePlayer(Sql sql, DateTimeOffset now, string passwordHash = "")
    {
        var player = Players.Create(sql, IsGuest, now);
        sql.Execute("INSERT INTO logins (hash, player, password) VALUES (?1, ?2, ?3)", hash, player, passwordHash);
        return player;
    }

    /// <summary>Called before the password is looked at, so that guesses sent side by side all count.</summary>
    public void CountAttempt(Sql sql, DateTimeOffset now)
    {
        // Old rows go first, so the count covers only the last five minutes. With four left the
        // attempt passes and becomes the fifth; with five it is refused and not recorded.
        sql.Execute("DELETE FROM attempts WHERE time <= ?1", (now - AttemptWindow).ToUnixTimeSeconds());
        var attempts = sql.Number("SELECT count(*) FROM attempts WHERE login = ?1", hash);
        Require.That(attempts < AttemptsAllowed, ErrorKind.RateLimited, "Too many attempts. Try again in a few minutes.");
        sql.Execute("INSERT INTO attempts (login, time) VALUES (?1, ?2)", hash, now.ToUnixTimeSeconds());
    }

    public void ForgetAttempts(Sql sql) => sql.Execute("DELETE FROM attempts WHERE login = ?1", hash);
}
