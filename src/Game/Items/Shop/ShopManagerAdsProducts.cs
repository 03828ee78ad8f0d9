/*
 * Runs the two daily offers, each held as an Offer that joins a button, a gift, a saved counter
 * and an analytics report. A tap leads to Use, which gives the gift, starts a video or refuses,
 * and then lets Count save the new number and redraw the button. Counters are read from the shop
 * record on enabling, and RefreshDailyLimit sets them back to zero when its caller says so. Update
 * redraws both buttons at intervals, because a video can become ready or unready without any call
 * to this component.
 */
using QFirebase;
using Tessaloom.Online.Ads;

namespace Tessaloom.Items.Shop;

/// <summary>The free gems and the free gold: the first of a day is a gift, and four more cost a video each.</summary>
public sealed class ShopManagerAdsProducts(ShopProductButton freeGems, ShopProductButton freeGold) : Component
{
    public const int GemsAmount = 30;
    public const int GoldAmount = 5000;
    private const int DailyLimit = 5;
    private const float CheckForRewardVideoInterval = 0.5f;

    /// <summary>
    /// The counter is found by its field name, so renaming the field in ShopManagerData also
    /// changes the key that the count is saved under.
    /// </summary>
    private readonly Offer gems = new(
        freeGems,
        Cost.In(CurrencyIds.Gems, GemsAmount),
        nameof(ShopManagerData.DailyGemsRewardedVideoWatched),
        paid => FirebaseManager.Instance.LogEvent_WatchAdForShopFreeGems(paid));

    private readonly Offer gold = new(
        freeGold,
        Cost.In(CurrencyIds.Gold, GoldAmount),
        nameof(ShopManagerData.DailyGoldRewardedVideoWatched),
        paid => FirebaseManager.Instance.LogEvent_WatchAdForShopFreeGold(paid));

    private float timer;

    public void LoadDailyLimitRemaining() =>
        (gems.Watched, gold.Watched) = (ShopManagerData.LoadInt(gems.Counter), ShopManagerData.LoadInt(gold.Counter));

    public void RefreshDailyLimit()
    {
        Count(gems, 0);
        Count(gold, 0);
    }

    public void ShowFreeGemsRewardedVideo() => Use(gems);

    public void ShowFreeGoldRewardedVideo() => Use(gold);

    protected override void OnEnable()
    {
        LoadDailyLimitRemaining();
        UpdateRewardedVideoButtons();
    }

    protected override void Update()
    {
        // The remainder is carried over, so the checks keep their pace at any frame rate. From a
        // timer of 0, a step of 1.2 redraws twice and leaves 0.2.
        for (timer += World.Clock.DeltaTime; timer >= CheckForRewardVideoInterval; timer -= CheckForRewardVideoInterval)
            UpdateRewardedVideoButtons();
    }

    private static void Use(Offer offer)
    {
        if (offer.Watched >= DailyLimit)
            return;

        // The first use needs no video. If the gift cannot be given, the method leaves before
        // counting, so the free turn is still there for the next tap.
        if (offer.Watched == 0)
        {
            if (!Reward(offer))
                return;
            offer.Report(true);
        }
        else if (RewardedVideo.IsReady)
        {
            RewardedVideo.Show(RewardedVideo.Unavailable, () => Reward(offer), offer.Report);
        }
        else
        {
            // With no video ready the turn is not used up, because this branch returns before the
            // count.
            RewardedVideo.Refuse(RewardedVideo.Unavailable, offer.Report);
            return;
        }

        // A video counts from its start, whether or not it is watched to the end.
        Count(offer, offer.Watched + 1);
    }

    private static bool Reward(Offer offer)
    {
        var (currency, amount) = offer.Gift;
        if (!Grant.Give([new LootboxItemDatabrain(currency, amount)], updateType: WalletInventoryEventTypes.AddAnimated))
            return false;

        AddCurrencyAnimator.Instance.Animate(currency.Item, 10, offer.Button.Button, amount);
        offer.Button.Celebrate();
        return true;
    }

    /// <summary>
    /// Keeps the three copies of the count together: the offer in memory, the saved record and the
    /// button. The value is the new total and not a step, hence addValue is false.
    /// </summary>
    private static void Count(Offer offer, int watched)
    {
        offer.Watched = watched;
        ShopManagerData.SaveInt(offer.Counter, watched, addValue: false);
        Show(offer);
    }

    private static void Show(Offer offer)
    {
        var (left, name) = (DailyLimit - offer.Watched, offer.Gift.Currency.ItemName);
        // With 0 used, 5 are left and the price reads FREE. With 2 used, 3 are left and it reads
        // 3/4 if a video is ready, or N.A. if not. With 5 used, the price is not shown at all, and
        // only the muted style is taken from here.
        var (price, style) = left == DailyLimit ? ("FREE", ButtonStyle.Confirm)
            : left > 0 && RewardedVideo.IsReady ? ($"{left}/{DailyLimit - 1}", ButtonStyle.Secondary)
            : ("N.A.", ButtonStyle.Muted);
        offer.Button.Dye(style);
        if (left > 0)
            offer.Button.SetProductData("", name, price, showPriceIcon: false);
        else
            offer.Button.SetDailyRewardComplete(name);
    }

    private void UpdateRewardedVideoButtons()
    {
        Show(gems);
        Show(gold);
    }

    /// <param name="Counter">The field of the shop record that <see cref="Watched"/> mirrors.</param>
    private sealed record Offer(ShopProductButton Button, Cost Gift, string Counter, Action<bool> Report)
    {
        public int Watched { get; set; }
    }
}
