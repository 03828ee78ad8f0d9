/*
 * Answers requests against the local database and turns every exception from that work into an
 * error reply. Send chooses the thread and Answer chooses the path: sign-ins go to SignIns, while
 * the rest run as one Database.Run transaction in which the gate admits the caller before the
 * router answers. The gate, the sign-ins and the router share one Tokens object.
 */
using Tessaloom.Backend.Accounts;
using Tessaloom.Backend.Calls;

namespace Tessaloom.Backend.Sqlite;

/// <summary>The backend itself, on a database file: inside the game with no open port, or behind the server.</summary>
public sealed class SqliteBackend : IBackend
{
    private readonly BackendOptions options;
    private readonly Database database;
    private readonly Gate gate;
    private readonly SignIns signIns;
    private readonly Router router;

    public SqliteBackend(BackendOptions options, TimeProvider time)
    {
        this.options = options;
        var tokens = new Tokens(time);
        database = new Database(options.Folder, options.Durable);
        gate = new Gate(tokens, options.OperatorKey);
        signIns = new SignIns(database, tokens, options, time);
        router = new Router(tokens, options, time);
    }

    /// <summary>
    /// Inline work starts on the caller's own thread. Otherwise the pool gets no token, because a
    /// task cancelled before it starts would throw at the caller, whereas Answer turns cancellation
    /// into a reply.
    /// </summary>
    public Task<Reply<T>> Send<T>(Request<T> request, string? credential, CancellationToken cancel) => options.Inline
        ? Answer(request, credential, cancel)
        : Task.Run(() => Answer(request, credential, cancel), CancellationToken.None);

    public void Dispose() => database.Dispose();

    private async Task<Reply<T>> Answer<T>(Request<T> request, string? credential, CancellationToken cancel)
    {
        try
        {
            // Sign-ins hash passwords and ask providers, which must not hold up everyone's turn at the database.
            object answer = request is Request<Session> signIn
                ? await signIns.Answer(signIn, cancel).ConfigureAwait(false)
                : await database.Run(sql => router.Answer(sql, gate.Admit(sql, request.Access, credential), request), cancel)
                    .ConfigureAwait(false);
            return new Reply<T>((T)answer);
        }
        catch (Refusal refusal)
        {
            return refusal.Error;
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            // The filter lets through just the caller's own cancellation. One from elsewhere, such
            // as an inner timeout, counts as a fault below.
            return BackendError.Cancelled;
        }
        catch (Exception fault)
        {
            options.OnFault?.Invoke(fault);
            return new BackendError(ErrorKind.Internal, "The server could not complete the request.");
        }
    }
}
