/*
 * Runs the catches panel: it shows the fill count, opens a clicked fish in the detail view and
 * sells the unlocked catches after a confirmation.
 */
namespace FishingMiniGame;

public sealed class CatchesInventoryListener : CollectionListener<CatchesInventoryListener>
{
    public required Label CountText { get; init; }

    public required Label MaximumText { get; init; }

    public required ViewFishItem ViewFishItem { get; init; }

    public required Pressable QuickSellButton { get; init; }

    public required SalePopup SellAllPopup { get; init; }

    public override void UpdateUI()
    {
        (CountText.Text, MaximumText.Text) = ($"  {Inventory.NumberOfFilledSlots}/", $"{Inventory.Content.Length}");
        QuickSellButton.Interactable = Inventory.NumberOfFilledSlots > 0;
        // The room shows the same count, so it is refreshed too.
        GameManager.Instance.UpdateUI();
    }

    /// <summary>
    /// Locked fish are left out of the sum, to match what SellAllCatches sells. Closing passes a
    /// total as well.
    /// </summary>
    public void ToggleSellAllCatchesPopup(bool open) =>
        SellAllPopup.Toggle(
            open, Inventory.Items.OfType<FishItem>().Where(fish => !fish.IsLocked).Sum(fish => fish.FishItemObject.SellPrice));

    public void SellAllCatches()
    {
        Fishing.SellAllUnlockedCatches();
        ToggleSellAllCatchesPopup(false);
    }

    protected override void OnSlotClicked(InventorySlot slot, InventoryItem item) => ViewFishItem.ViewItem(Inventory, slot.Index);
}
