/*
 * Shows one free arcade prize and hands it out when enough games have been played.
 * SetupRewardCoupon must run first: it copies the rewards, the state and the threshold from a
 * lootbox entry, then SetRedeemable draws them. A press runs GiveItems, and PostRedeemLogic
 * follows only if the grant succeeds, recording the redemption and redrawing the coupon. The
 * copied redeemed flag decides both what is shown and whether a press does anything.
 */
using System.Globalization;
using Tessaloom.Items.Shop;
using Tessaloom.Menus.Home;
using Tessaloom.Progression.RewardTracks;

namespace Arcade;

/// <summary>A free prize that opens after so many games at the arcade and can be redeemed once.</summary>
public sealed class ArcadeRewardCoupon : Component
{
    private LootboxItemDatabrain[] rewards = [];
    private bool redeemed;
    /// <summary>
    /// Until setup runs, this high threshold keeps the coupon closed to anyone with fewer games.
    /// </summary>
    private int redeemablePlayCount = 9999;
    private int chapterIndex = -1;

    public required Image CouponTypeBackground { get; init; }

    public required Label Label { get; init; }

    public required Label RewardNames { get; init; }

    public required Element RewardItemsGroup { get; init; }

    public required Element DarkOverlay { get; init; }

    public required Element LabelRedeemed { get; init; }

    public required Button RedeemButton { get; init; }

    /// <summary>
    /// Null when there are no rewards, which leads to the plain background and no tutorial.
    /// </summary>
    private InventoryItemObject? FirstReward => rewards.FirstOrDefault()?.InventoryItemObject;

    /// <summary>
    /// Turns "gold-fish" into "gold fish", then "Gold Fish", then "GoldFish". Words wholly in
    /// capitals keep them, so "GIP-card" gives "GIPCard".
    /// </summary>
    public static string ConvertToPascalCase(string text) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text.Replace('-', ' ')).Replace(" ", "");

    /// <summary>
    /// Reads only the first stage, which must exist. The entry's Chapter serves as the number of
    /// games needed, while index is its place in the list: an entry at index 2 with Chapter 30
    /// opens after 30 games and is later recorded as Collected(2, 0).
    /// </summary>
    public void SetupRewardCoupon(ChapterStagesLootbox lootbox, int index)
    {
        (rewards, redeemed) = (lootbox.Stage[0].LootboxItems, lootbox.Stage[0].Collected);
        (redeemablePlayCount, chapterIndex) = (lootbox.Chapter, index);
        CouponTypeBackground.Sprite = Art.Sprite(FirstReward switch
        {
            ArtifactItemObject => "arcade/hall/coupon-artifact",
            SkinItemObject => "arcade/hall/coupon-skin",
            KeyItemObject => "arcade/hall/coupon-key",
            _ => "arcade/hall/coupon",
        });
        RewardNames.Text = string.Join("\n", rewards.Select(reward => reward.InventoryItemObject.ItemName));
        // Cleared first, so that a second setup does not double the slots.
        RewardItemsGroup.DestroyChildren();
        RewardItemsGroup.With(rewards.Select(Slot));
        SetRedeemable();
    }

    public bool Redeemable() => ArcadeManager.Instance.ArcadeGamesData.TotalPlayedTimes >= redeemablePlayCount;

    public void SetRedeemable()
    {
        DarkOverlay.Active = LabelRedeemed.Active = redeemed;
        // The button stays pressable before the threshold is reached, only muted, so that a press
        // can answer with the "Play more" message.
        Label.Active = RedeemButton.Interactable = RedeemButton.Active = !redeemed;
        Label.Text = Redeemable() ? "REDEEMABLE!!!" : $"REDEEMABLE AFTER {redeemablePlayCount} GAMES";
        RedeemButton.Style = Redeemable() ? ButtonStyle.Primary : ButtonStyle.Muted;
        RedeemButton.onUp = GiveItems;
    }

    public void GiveItems()
    {
        if (redeemed)
        {
            return;
        }

        if (!Redeemable())
        {
            // The game count is read again at the press, so games played since the coupon was
            // drawn count.
            AlertPopupsManager.Instance.ToastMessage("Play more Arcade games!");
        }
        else if (Grant.Give(rewards))
        {
            FlagSkins();
            PostRedeemLogic();
        }
    }

    public void PostRedeemLogic()
    {
        // Set before SetRedeemable, which reads it to swap the button for the stamp; the stamp
        // must be active before it pops in.
        redeemed = true;
        AlertPopupsManager.Instance.ToastMessage("Redeemed!");
        ArcadeFreeRewardsLootboxRewardsProgression.Instance.Collected(chapterIndex, 0);
        SetRedeemable();
        World.PlaySound("sfx/reward");
        LabelRedeemed.PopIn(from: 2.5f);
        PlayAnyTutorials();
    }

    public void PlayAnyTutorials()
    {
        // Looks at the first reward only, so a card further down the list triggers no tutorial.
        if (FirstReward is KeyItemObject { ItemID: KeyItemIds.GIPCard })
        {
            MenuSceneEvent.Trigger(MenuSceneEventTypes.RedeemArcadesFreeKeyItemCouponGIPCard);
        }
    }

    private static ItemFrame Slot(LootboxItemDatabrain reward) => Ui.ItemFrame(128).Show(
        reward.InventoryItemObject.Icon,
        reward.InventoryItemObject is IGraded graded ? CheckItemRarityGrade.GetRaritySprite(graded.RarityGrade) : null,
        reward.Amount > 1 ? $"x{reward.Amount}" : "");

    /// <summary>Marks as bought those skins that are also for sale. The others come back at launch through the coupon itself.</summary>
    private void FlagSkins()
    {
        var skins = rewards.Select(reward => reward.InventoryItemObject).OfType<SkinItemObject>();
        foreach (var flag in skins.Select(skin => ConvertToPascalCase(skin.ItemID)).Where(ShopManagerData.IsFlag))
        {
            ShopManagerData.SaveInt(flag, 1, addValue: false);
        }
    }
}
