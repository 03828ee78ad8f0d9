/*
 * Runs one prize card: it fills in the icon, price, design and infobox, and shows one of three
 * buttons for redeem, owned or locked. SetupArcadePrizeItem does all of this whenever the card
 * becomes active and again after a purchase. Redeeming goes through the shared confirmation popup
 * to GiveItems, and PostPurchaseLogic runs only when Grant.Buy succeeds.
 */
using Tessaloom.Items.Keepsakes;
using Tessaloom.Items.Shop;
using static ZOreraveva.ShopProductItemObject;

namespace Arcade;

/// <summary>One prize on the counter: on sale, owned, or locked for lack of the GIP card.</summary>
public sealed class ArcadePrizeItemManager : Component
{
    public required ShopProductItemObject ArcadePrizeItemObject { get; init; }

    public required Image TopDesignImage { get; init; }

    public required Image TopDesignNameImage { get; init; }

    public required Image ItemIcon { get; init; }

    public required Element GipIcon { get; init; }

    public required Label ArcadePrizeItemCost { get; init; }

    public required Control ButtonPrizeRedeem { get; init; }

    public required Element ButtonPrizeRedeemed { get; init; }

    public required Element ButtonPrizeLocked { get; init; }

    public required Image InfoboxArcadePrizeIcon { get; init; }

    public required Label InfoboxArcadePrizeName { get; init; }

    public required Label InfoboxArcadePrizeDesc { get; init; }

    public required ShopPurchaseConfirmationPopup ShopPurchaseConfirmationPopup { get; init; }

    private ShopProductItemObject Prize => ArcadePrizeItemObject;

    /// <summary>
    /// Fish bait and unset listings never count as owned, so their cards keep offering the redeem
    /// button.
    /// </summary>
    private bool IsOwned => Prize.ProductItemListing is not (ItemListingType.FishBait or ItemListingType.Unset) && Prize.IsOwned();

    public bool CheckGIPLocked() => Prize.GIPExclusive && !KeyItemsInventoryManager.Instance.HaveGIPCard();

    public void SetupArcadePrizeItem()
    {
        UpdateUI();
        SetInfoboxData();
        SetupButtonEventDelegates();
    }

    public void SetInfoboxData()
    {
        InfoboxArcadePrizeIcon.Sprite = Prize.ProductItemIcon;
        InfoboxArcadePrizeName.Text = Prize.ProductItemName.ToUpperInvariant();
        InfoboxArcadePrizeDesc.Text = Prize.ProductItemDescription;
    }

    public void UpdateUI()
    {
        ItemIcon.Sprite = Prize.ProductItemIcon;
        ArcadePrizeItemCost.Text = $"x {Prize.ProductItemCost}";
        // No design at all clears both images. A design without a top still sets the ribbon, and
        // leaves the top image as it was.
        if (PrizeDesign.Of(Prize) is not var (ribbon, top))
        {
            TopDesignImage.Sprite = TopDesignNameImage.Sprite = null;
            World.Log.Error("Listing type not set.");
            return;
        }

        TopDesignNameImage.Sprite = Art.Sprite(ribbon);
        if (top is null)
        {
            World.Log.Error("Rarity not set.");
            return;
        }

        TopDesignImage.Sprite = Art.Sprite(top);
    }

    public void SetupButtonEventDelegates()
    {
        GipIcon.Active = Prize.GIPExclusive;
        ButtonPrizeLocked.Active = CheckGIPLocked();
        // Locked is decided first and wins over owned, and redeem is what remains, so exactly one
        // button shows. The order of these lines matters, as each reads the ones before.
        ButtonPrizeRedeemed.Active = !ButtonPrizeLocked.Active && IsOwned;
        ButtonPrizeRedeem.Active = !ButtonPrizeLocked.Active && !ButtonPrizeRedeemed.Active;
        ButtonPrizeRedeem.onUp = AskToBuy;
    }

    public void GiveItems()
    {
        // A failed purchase changes nothing on the card and leaves the popup open.
        if (Grant.Buy(Prize))
            PostPurchaseLogic();
    }

    public void PostPurchaseLogic()
    {
        ShopPurchaseConfirmationPopup.ClosePopup();
        AlertPopupsManager.Instance.ToastMessage("Purchased!");
        World.PlaySound("sfx/purchase");
        ItemIcon.Punch(0.4f, 0.5f);
        SetupArcadePrizeItem();
    }

    protected override void OnEnable() => SetupArcadePrizeItem();

    private void AskToBuy()
    {
        // A prize made of a single item passes that item's amount, for example 5 for a pack of
        // five; a prize of several items, or none, passes 1.
        ShopPurchaseConfirmationPopup.OpenPopup(Prize.LootboxItems is [var only] ? only.Amount : 1, Prize);
        // Assigned at each opening because all cards share the popup; otherwise the button would
        // still buy the prize asked about before.
        ShopPurchaseConfirmationPopup.Purchase.onUp = GiveItems;
    }
}
