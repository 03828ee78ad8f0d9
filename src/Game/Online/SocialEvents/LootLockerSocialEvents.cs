/*
 * Finds event prizes in two rounds of asset requests. The master list's storage has the ids of the
 * event assets as its keys; each event asset's storage maps player ids to reward item ids. Fetch
 * waits for the backend and passes the assets to a callback, and Redeem looks up the signed-in
 * player and hands a match to SocialEventsManager, which keeps track of what was already granted.
 */
using System.Globalization;
using Tessaloom.Backend.Calls;
using Tessaloom.Online.Session;

namespace Tessaloom.Online.SocialEvents;

/// <summary>Looks for this player among the winners that the backend's event assets name.</summary>
public sealed class LootLockerSocialEvents() : BackendService<LootLockerSocialEvents>("LLSocialEvents")
{
    public void FetchSocialEventsMasterList() => Fetch([World.Settings.Assets.SocialEvents], lists =>
    {
        var events = lists[0].Storage;
        // Without entries there are no ids to ask for, so the second request is not sent.
        if (events.Count == 0)
        {
            Error("Master list asset has no key/value storage!");
            return;
        }

        var lines = events.Select((pair, i) => $"{i + 1}. {pair.Value}");
        Info($"Found {events.Count} reward assets in the master list:\n{string.Join('\n', lines)}");
        // The keys are the asset ids to fetch; the values serve only as labels in the log above.
        Fetch([.. events.Select(pair => pair.Key)], assets =>
        {
            Info($"Successfully fetched {assets.Count} event reward assets. Checking player eligibility...");
            foreach (var asset in assets)
                Redeem(asset, $" for {asset.Name}! Preparing to grant...");
            Info("Finished checking all events rewards.");
        });
    });

    public void RedeemSpecificEventRewards(string assetId) => Fetch([assetId], assets =>
    {
        Info("Success callback triggered! Running next steps...");
        Redeem(assets[0], "! Granting rewards...");
    });

    private void Redeem(Asset asset, string onFound)
    {
        var player = LootLockerPlayerAuth.Instance.LootLockerPlayerID.ToString(CultureInfo.InvariantCulture);
        // Keys are compared as text, hence the culture-independent form of the id. A player
        // without an entry is the ordinary case and is logged as information, not as an error.
        if (asset.Storage.FirstOrDefault(pair => pair.Key == player) is not { } prize)
        {
            Info($"Player {player} is not eligible (no mapped reward in storage) for {asset.Name}.");
            return;
        }

        Info($"Player {player} found in storage{onFound}");
        SocialEventsManager.Instance.GrantEventRewards(asset.Id.ToString(CultureInfo.InvariantCulture), prize.Value);
    }

    private void Fetch(IReadOnlyList<string> ids, Action<IReadOnlyList<Asset>> received)
    {
        StartJob(Fetching());

        IEnumerable<Wait> Fetching()
        {
            var call = World.Backend.Send(new GetAssets(ids));
            yield return call.Answered;
            // Two failures share this text: a call that succeeded but brought no assets, and a
            // call that failed. The check below asks for at least one asset, which
            // RedeemSpecificEventRewards relies on when it takes the first.
            var problem = call.Reply.Success
                ? "No asset found. Check if ID is correct or if it is activated on LootLocker Console."
                : $"Error receiving asset: {call.Reply.Error}";
            if (Report(call.Reply.Value is { Count: > 0 }, "Successfully received asset.", problem))
                received(call.Reply.Value!);
        }
    }
}
