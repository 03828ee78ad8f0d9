/*
 * Keeps the record of redeemed events and turns a winner's item id into a catch. Load restores or
 * creates the record and passes it to Check, which starts the search in LootLockerSocialEvents;
 * matches come back through GrantEventRewards. The record has to be in place before that search,
 * since it decides whether an event is granted again.
 */
using FishingMiniGame;

namespace Tessaloom.Online.SocialEvents;

public sealed class SocialEventsRewardsData
{
    public List<string> RedeemedEventsRewardsIds = [];
}

/// <summary>Grants the fish that a player won at events held outside the game, once for each event.</summary>
public sealed class SocialEventsManager : PersistentSingleton<SocialEventsManager>
{
    private static readonly Saver Saver =
        new(nameof(SocialEventsManager), nameof(SocialEventsRewardsData), nameof(SocialEventsRewardsData)) { LogsLoadLast = true };

    private SocialEventsRewardsData data = new();

    public void Load() => Saver.Load<SocialEventsRewardsData>(Check, firstLaunch: () =>
    {
        Saver.Log("Loaded first launch progression.");
        // Check puts the new record into data, which is what Save then writes.
        Check(new SocialEventsRewardsData());
        Save();
    });

    public void Save() => Saver.Save(data);

    public bool HasAlreadyRedeemed(string assetId) => data.RedeemedEventsRewardsIds.Contains(assetId);

    public void MarkAsRedeemed(string assetId)
    {
        data.RedeemedEventsRewardsIds.Add(assetId);
        Save();
    }

    /// <summary>An unknown item, or a fish for which there is no room, leaves the event for a later launch.</summary>
    public void GrantEventRewards(string assetId, string rewardItemId)
    {
        // The search runs again at each Load, so events that were granted earlier come back here.
        if (HasAlreadyRedeemed(assetId))
        {
            Saver.Log("Already redeemed!");
            return;
        }

        Saver.Log("Preparing to grant...");
        // AddCatch runs inside the guard of the fish case. When it returns true the guard fails,
        // no later case matches a fish, and control reaches MarkAsRedeemed. An item of another
        // type is logged and also marked, with nothing added.
        switch (Catalogue.Find<InventoryItemObject>(rewardItemId))
        {
            case null:
                World.Log.Error($"<b>{Saver.Title} ►</b> '{rewardItemId}' was not found in the data catalogue. Grant aborted.");
                return;
            case FishItemObject fish
                when !FishingMiniGameManager.Instance.AddCatch(fish, RodIds.Starter, BaitIds.Worms, saveDataLocal: true):
                Saver.Log("The catches are full. The reward waits until there is room.");
                return;
            case not FishItemObject:
                World.Log.Error($"<b>{Saver.Title} ►</b> Reward lost into void...");
                break;
        }

        MarkAsRedeemed(assetId);
    }

    private void Check(SocialEventsRewardsData record)
    {
        data = record;
        LootLockerSocialEvents.Instance.FetchSocialEventsMasterList();
    }
}
