/*
 * Requests the game's messages in a job, waits for the answer and logs them as one text block, or
 * logs a single failure line.
 */
using Tessaloom.Backend.Calls;

namespace Tessaloom.Online.Config;

/// <summary>Writes the backend's news to the console.</summary>
public sealed class LootLockerAnnouncements : PersistentSingleton<LootLockerAnnouncements>
{
    /// <summary>
    /// The blank line that ends the template gives each message a closing line break, without which
    /// the next title would join the Action line. An empty list gives only the total.
    /// </summary>
    public static string MessageData(IReadOnlyList<GameMessage> messages) =>
        $"Total [{messages.Count}] messages.\n" + string.Concat(messages.Select((message, i) => $"""
            [{i}] Title: {message.Title}
            [{i}] Published At: {message.PublishedAt}
            [{i}] Body: {message.Body}
            [{i}] Summary: {message.Summary}
            [{i}] Category: {message.Category}
            [{i}] Alert: {message.Alert}
            [{i}] New: {message.New}
            [{i}] Action: {message.Action}

            """));

    public void LootLockerGetGameNewsAndAnnouncements() => StartJob(Read());

    private IEnumerable<Wait> Read()
    {
        var call = World.Backend.Send(new GetMessages());
        yield return call.Answered;
        // Only a missing value counts as failure; an empty list is logged as received, with a
        // total of 0.
        World.Log.Info(call.Reply.Value is { } messages
            ? "Received game news and announcements:\n" + MessageData(messages)
            : "Failed to get game news and announcements.");
    }
}
