/*
 * Answers the sign-in requests by proving a login and then opening a session for its player.
 * Guest, provider and password sign-ins meet in Enter, which finds or makes the player and issues
 * the tokens. Registration makes its player first and then enters in the same database run.
 * Resuming skips the login and goes by the remember token alone.
 */
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Sqlite;

namespace Tessaloom.Backend.Accounts;

/// <summary>Every way to a session.</summary>
internal sealed class SignIns(Database database, Tokens tokens, BackendOptions options, TimeProvider time)
{
    private static readonly TimeSpan RememberedFor = TimeSpan.FromDays(365);

    private readonly Passwords passwords = new(options.PasswordRounds);
    private readonly IdTokenVerifier google = new(IdentityProvider.Google, options.Google, time, options.OnFault);
    private readonly IdTokenVerifier apple = new(IdentityProvider.Apple, options.Apple, time, options.OnFault);

    /// <summary>
    /// Not async, so a malformed identifier or address is refused by this call itself, before there
    /// is a task.
    /// </summary>
    public Task<Session> Answer(Request<Session> request, CancellationToken cancel) => request switch
    {
        SignInAsGuest call => Enter(Login.Guest(call.Identifier), cancel),
        SignInWithIdToken call => EnterWithIdToken(call, cancel),
        RegisterWithEmail call => Register(Login.Email(call.Email), call.Password, cancel),
        SignInWithEmail call => EnterWithPassword(Login.Email(call.Email), call.Password, cancel),
        ResumeSession call => database.Run(sql => Resume(sql, call.RememberToken), cancel),
        _ => throw new NotSupportedException($"Nothing answers {request}."),
    };

    private async Task<Session> EnterWithIdToken(SignInWithIdToken call, CancellationToken cancel)
    {
        // Any value other than Google goes to Apple, so a new provider needs its own case here.
        var verifier = call.Provider == IdentityProvider.Google ? google : apple;
        var login = await verifier.Verify(call.IdToken, cancel).ConfigureAwait(false);
        return await Enter(login, cancel).ConfigureAwait(false);
    }

    private async Task<Session> Register(Login login, string password, CancellationToken cancel)
    {
        var hash = await passwords.Hash(password, cancel).ConfigureAwait(false);
        return await database.Run(Create, cancel).ConfigureAwait(false);

        Session Create(Sql sql)
        {
            // Checked next to the insert and not before the slow hashing, during which another
            // registration could take the address.
            Require.That(login.Player(sql) is null, ErrorKind.Conflict, "That e-mail address already has an account.");
            login.CreatePlayer(sql, time.GetUtcNow(), hash);
            return Enter(sql, login);
        }
    }

    private async Task<Session> EnterWithPassword(Login login, string password, CancellationToken cancel)
    {
        // The attempt is recorded in a database run of its own, before the password is matched, so
        // a wrong password leaves it counted. Only a successful entry clears it, through
        // ForgetAttempts.
        var stored = await database.Run(Attempt, cancel).ConfigureAwait(false);
        var matches = await passwords.Match(password, stored, cancel).ConfigureAwait(false);
        Require.That(matches, ErrorKind.Unauthorized, "The e-mail address or the password is wrong.");
        return await Enter(login, cancel).ConfigureAwait(false);

        string? Attempt(Sql sql)
        {
            login.CountAttempt(sql, time.GetUtcNow());
            return login.PasswordHash(sql);
        }
    }

    private Task<Session> Enter(Login login, CancellationToken cancel) => database.Run(sql => Enter(sql, login), cancel);

    /// <summary>
    /// Call only once the login is proven, because nothing here checks it. A guest or provider
    /// login without a player gets one now.
    /// </summary>
    private Session Enter(Sql sql, Login login)
    {
        login.ForgetAttempts(sql);
        var player = login.Player(sql) ?? login.CreatePlayer(sql, time.GetUtcNow());
        return Open(sql, player, login.IsGuest ? "" : tokens.Issue(sql, TokenKind.Remember, player, RememberedFor));
    }

    /// <summary>The token stays the same, because a new one that was lost on the way would sign the player out.</summary>
    private Session Resume(Sql sql, string rememberToken)
    {
        var player = tokens.Holder(sql, TokenKind.Remember, rememberToken);
        // Holder has already refused an expired token, so only a live one is extended. The year
        // runs from now: a token used on day 300 lasts until day 665.
        tokens.Extend(sql, rememberToken, RememberedFor);
        return Open(sql, player, rememberToken);
    }

    private Session Open(Sql sql, int player, string rememberToken)
    {
        // Issue keeps 16 tokens per player and kind, so a seventeenth session ends the oldest one.
        var token = tokens.Issue(sql, TokenKind.Session, player, options.SessionLifetime);
        return new Session(token, player, Players.Get(sql, player).Ulid, rememberToken);
    }
}
