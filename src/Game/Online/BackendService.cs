using Tessaloom.Backend;

namespace Tessaloom.Online;

/// <summary>A long-lived service that talks to the backend and logs under a title of its own.</summary>
public abstract class BackendService<T>(string title) : PersistentSingleton<T>
    where T : BackendService<T>
{
    protected void Info(string text) => QLog.Nor(title, QLog.TitleColor.LootLocker, text);

    protected void Info(ref InfoText text) => Info(text.Finish());

    protected void Error(string text) => QLog.Err(title, QLog.TitleColor.LootLocker, text);

    /// <summary>Logs one of two lines and hands the outcome back.</summary>
    protected bool Report(bool success, string done, string failed)
    {
        if (success)
            Info(done);
        else
            Error(failed);
        return success;
    }

    /// <summary>Sends a request whose outcome only the log hears of.</summary>
    protected void Write(Request<Done> request, string done, string failed)
    {
        StartJob(Sending());

        IEnumerable<Wait> Sending()
        {
            var call = World.Backend.Send(request);
            yield return call.Answered;
            Report(call.Reply.Success, done, failed);
        }
    }
}
