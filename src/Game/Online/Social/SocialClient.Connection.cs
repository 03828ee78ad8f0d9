/*
 * Runs the client's link to the social backend as a chain of jobs. Connection fetches the user,
 * reads the relations and then waits inside Poll, which repeats that read until a failure changes
 * Status or the connection number moves on. A job keeps the number it started with as epoch and
 * compares it with the shared connection field before it acts on an answer, so raising that field
 * retires older jobs. Failed reads go through Refused, which chooses between giving up and another
 * round.
 */
using Tessaloom.Backend;
using Tessaloom.Backend.Calls;

namespace Tessaloom.Online.Social;

// One connection: it reads the account, then the relations, and then keeps both fresh until it drops or is given up.
public sealed partial class SocialClient
{
    private IEnumerable<Wait> Connection(int epoch, SocialClientStatus first)
    {
        SetStatus(first);
        while (epoch == connection)
        {
            var me = World.Backend.Send(new GetSocialUser(), accessToken);
            yield return me.Answered;
            // Disconnect or a newer Connect may have run while the answer was under way, and using
            // it now would overwrite the state they left.
            if (epoch != connection)
                yield break;

            if (me.Reply.Success)
            {
                user = me.Reply.Value;
                SetStatus(SocialClientStatus.Connected);
                var read = StartJob(ReadRelations(epoch));
                yield return Wait.For(read);
                // A failed read has already moved Status to Reconnecting or Disconnected, which
                // Ready must not cover up. Poll then ends at once.
                if (epoch == connection && Status == SocialClientStatus.Connected)
                    SetStatus(SocialClientStatus.Ready);
                yield return Wait.For(StartJob(Poll(epoch)));
            }
            else if (Refused(me.Reply.Error, epoch))
            {
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    // Runs while the connection holds; ends on a failure, after which the connection is tried again or given up.
    private IEnumerable<Wait> Poll(int epoch)
    {
        while (epoch == connection && Status is SocialClientStatus.Ready or SocialClientStatus.Connected)
        {
            yield return Wait.Seconds(PollSeconds);
            if (epoch != connection)
                yield break;
            if (activity is not null)
                yield return World.Backend.Send(new SetPresence(OnlineStatus.Online, activity), accessToken).Answered;
            yield return Wait.For(StartJob(ReadRelations(epoch)));
        }
    }

    private IEnumerable<Wait> ReadRelations(int epoch)
    {
        var read = World.Backend.Send(new ListSocialRelations(), accessToken);
        yield return read.Answered;
        if (epoch != connection || Status is not (SocialClientStatus.Ready or SocialClientStatus.Connected))
            yield break;

        if (!read.Reply.Success)
        {
            Refused(read.Reply.Error, epoch);
            yield break;
        }

        var (before, after) = (relations, read.Reply.Value.ToList());
        relations = after;
        // An id found on one side only counts as changed too: with ids 1, 2 before and 2, 3 after,
        // 1 and 3 are reported, and 2 only if its relation differs.
        var changed = before.Concat(after).Select(relation => relation.User.Id).Distinct()
            .Where(id => before.Find(relation => relation.User.Id == id) != after.Find(relation => relation.User.Id == id)).ToList();
        foreach (var id in changed)
            UserUpdated?.Invoke(id);
    }

    /// <returns>Whether the connection is given up: the token is no longer good.</returns>
    private bool Refused(BackendError error, int epoch)
    {
        Logged?.Invoke($"The social service refused: {error}", LogSeverity.Error);
        if (error.Kind == ErrorKind.Unauthorized)
        {
            connection++;
            (user, relations) = (null, []);
            SetStatus(SocialClientStatus.Disconnected, SocialClientError.Unauthorized, (int)error.Kind);
            return true;
        }

        // A first attempt that fails is not retried, whereas a link that has already worked goes
        // on to Reconnecting and is.
        if (Status is SocialClientStatus.Connecting)
        {
            connection++;
            SetStatus(SocialClientStatus.Disconnected, SocialClientError.ConnectionFailed, (int)error.Kind);
            return true;
        }

        // Skipped while already reconnecting, so that an outage does not raise StatusChanged again
        // at each retry.
        if (Status is not SocialClientStatus.Reconnecting && epoch == connection)
            SetStatus(SocialClientStatus.Reconnecting, SocialClientError.ConnectionFailed, (int)error.Kind);
        return false;
    }

    private void SetStatus(SocialClientStatus status, SocialClientError error = SocialClientError.None, int code = 0)
    {
        Status = status;
        StatusChanged?.Invoke(status, error, code);
    }
}
