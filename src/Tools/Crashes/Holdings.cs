using Tessaloom.Items.Equipment;
using Tessaloom.Items.Shop;
using Tessaloom.Items.Wallet;
using Tessaloom.Kit.Inventories;
using Tessaloom.Progression.Daily;
using ZOreraveva;
using Week = Tessaloom.Progression.Daily.DailyRewardWeeklyRotationData;

namespace Tessaloom.Tools.Crashes;

/// <summary>Everything that the shopper's purchases and claims can change, counted in the running world.</summary>
internal sealed record Holdings(int Gems, int Gold, int Tickets, int Shrimp, int Pieces, int Day, bool DailyClaimed, int GemGifts, int GoldGifts)
{
    public const string Shrimps = "FBGlowShrimp";

    // What each purchase costs and brings, as the shop and the prize counter sell them.
    public const int SackPrice = 30, SackGold = 10_200, BoxPrice = 100, ShrimpPrice = 80, ShrimpsPerBuy = 5;

    // A common or uncommon box holds three pieces, a rare or epic one a single piece.
    private const int BigBox = 3, SmallBox = 1;

    /// <param name="day">The day of the week whose card can be claimed today.</param>
    public static Holdings Count(int day)
    {
        var wallet = WalletInventoryManager.Instance;
        int Balance(string currency) => wallet.GetCurrency(Catalogue.Get<CurrencyItemObject>(currency));
        var bait = Inventory.Find(Catalogue.Get<InventoryItemObject>(Shrimps).TargetInventoryName)!;
        return new(
            Balance(CurrencyIds.Gems),
            Balance(CurrencyIds.Gold),
            Balance(CurrencyIds.ArcadeTicket),
            bait.GetQuantity(Shrimps),
            CharacterSetupInventoryManager.Instance.MenuCollection_Inventory.NumberOfFilledSlots,
            day,
            Week.Load<int>(Week.StateField(day)) == (int)DailyLoginReward.RewardState.Claimed,
            ShopManagerData.LoadInt(nameof(ShopManagerData.DailyGemsRewardedVideoWatched)),
            ShopManagerData.LoadInt(nameof(ShopManagerData.DailyGoldRewardedVideoWatched)));
    }

    /// <summary>
    /// Works out from two counts how many of each purchase lie between them. Every price must have brought its goods, and
    /// every claim its reward: a remainder anywhere means that one was saved without the other.
    /// </summary>
    /// <returns>A fault, or what was bought and claimed.</returns>
    public static (string? Fault, string Done) Between(Holdings before, Holdings after)
    {
        var (claimed, gemGift, goldGift) = (after.DailyClaimed && !before.DailyClaimed, after.GemGifts - before.GemGifts, after.GoldGifts - before.GoldGifts);
        var daily = claimed ? Catalogue.Get<LootboxObject>($"DailyReward{after.Day}").Items : [];
        int FromDaily(string currency) => daily.Where(line => line.InventoryItem.ItemID == currency).Sum(line => line.Amount);

        var sackGold = after.Gold - before.Gold - FromDaily(CurrencyIds.Gold) - goldGift * ShopManagerAdsProducts.GoldAmount;
        var sacks = sackGold / SackGold;
        var boxGems = before.Gems - after.Gems + FromDaily(CurrencyIds.Gems) + gemGift * ShopManagerAdsProducts.GemsAmount - sacks * SackPrice;
        var boxes = boxGems / BoxPrice;
        var shrimpTickets = before.Tickets - after.Tickets;
        var shrimps = shrimpTickets / ShrimpPrice;
        var done = $"{sacks} sacks, {boxes} boxes, {shrimps} shrimp buys, {(claimed ? 1 : 0)} daily, {gemGift + goldGift} gifts";

        string? fault =
            before.Day != after.Day || before.DailyClaimed && !after.DailyClaimed ? "the daily card went back"
            : !IsFirstGift(before.GemGifts, gemGift) || !IsFirstGift(before.GoldGifts, goldGift) ? "a gift was counted oddly"
            : sackGold < 0 || sackGold % SackGold != 0 ? $"{sackGold} gold is not a number of sacks"
            : boxGems < 0 || boxGems % BoxPrice != 0 ? $"{boxGems} gems are not a number of boxes"
            : !IsBoxes(boxes, after.Pieces - before.Pieces) ? $"{boxes} boxes brought {after.Pieces - before.Pieces} pieces"
            : shrimpTickets < 0 || shrimpTickets % ShrimpPrice != 0 || after.Shrimp - before.Shrimp != shrimps * ShrimpsPerBuy
                ? $"{shrimpTickets} tickets brought {after.Shrimp - before.Shrimp} shrimp"
            : null;
        return (fault, done);
    }

    private static bool IsBoxes(int boxes, int pieces) =>
        Enumerable.Range(0, boxes + 1).Any(big => big * BigBox + (boxes - big) * SmallBox == pieces);

    // The shopper takes only the first gift of a day, which needs no video.
    private static bool IsFirstGift(int before, int taken) => taken == 0 || (taken == 1 && before == 0);
}
