/*
 * Resolves a player's ULID into the numeric id and player card that other steps need, and gives
 * the ways to report an action that stops. LookUp fills a Target in place, since a coroutine
 * cannot return a value; its caller waits for the job and then reads the Target, either directly
 * or through Found. Each refusal shows a toast, writes to the log and triggers ActionCancelled.
 */
using Tessaloom.Backend.Calls;
using Tessaloom.Online.Records;
using Tessaloom.Online.Social;
using Toasts = Tessaloom.Foundation.Alerts.AlertPopupsManager.ToastStyles;

namespace Tessaloom.Online.Friends;

// Who an action is about, and how an action that cannot go on says so.
public sealed partial class LootLockerFriends
{
    /// <summary>Finds the player's numeric id and reads their public card; either may be missing afterwards.</summary>
    private IEnumerable<Wait> LookUp(Target target)
    {
        Info("Looking up legacy player id...");
        var call = World.Backend.Send(new LookUpPlayers([target.Ulid]));
        yield return call.Answered;
        // Only a reply with exactly one player matches; a null, empty or longer list ends the
        // lookup with PlayerId still "" and Card still null.
        if (call.Reply.Value is not [var player])
        {
            Error($"Lookup failed: {call.Reply.Error?.ToString() ?? "no such player"}");
            yield break;
        }

        target.PlayerId = $"{player.Id}";
        Info($"Fetching player card of {target.Ulid}...");
        var storage = LootLockerStorage.Instance;
        yield return Wait.For(StartJob(storage.RetrieveOtherPlayerCardRoutine(target.PlayerId)));
        // The routine leaves its result on the storage object, so the card can be read only once
        // that job has ended.
        target.Card = storage.PlayerCard;
    }

    private bool Found(Target target)
    {
        if (target.PlayerId != "" && target.Card is not null)
            return true;

        Toast("Could not find player.", Toasts.Warning);
        // Without an id, LookUp has already logged the error, so only a missing card is logged
        // here.
        if (target.PlayerId != "")
            Error("Could not retrieve player card.");
        FriendsEvent.Trigger(FriendsEventTypes.ActionCancelled);
        return false;
    }

    private void Refuse(string text, Toasts style)
    {
        Toast(text, style);
        if (style == Toasts.Info)
            Info(text);
        else
            QLog.Wrn(Title, QLog.TitleColor.LootLocker, text);
        FriendsEvent.Trigger(FriendsEventTypes.ActionCancelled);
    }

    private void Refused(string toast, string line)
    {
        Toast(toast, Toasts.Warning);
        Error(line);
        FriendsEvent.Trigger(FriendsEventTypes.ActionCancelled);
    }

    private static void Toast(string text, Toasts style) => AlertPopupsManager.Instance.ToastMessage(text, style);

    private static bool Holds(List<PlayerInfo> list, string ulid) => list.Exists(entry => entry.Ulid == ulid);

    private sealed class Target(string ulid)
    {
        public string Ulid => ulid;

        public string PlayerId { get; set; } = "";

        public LLPlayerCard? Card { get; set; }
    }
}
