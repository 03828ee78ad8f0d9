/*
 * Shows a rod or bait with its name, amount and one of two buttons. The buttons end in EquipTackle
 * or UnequipTackle, which choose by the item's type and pass the work to the fishing manager.
 * Refresh then has the list redrawn.
 */
namespace FishingMiniGame;

/// <summary>A rod or a bait, with the button that equips it or puts it away.</summary>
public sealed class TackleSlot : FishingSlot
{
    public required TackleFrame Picture { get; init; }

    public required Label NameText { get; init; }

    public required Label TypeText { get; init; }

    public required Element EquipButton { get; init; }

    public required Element UnequipButton { get; init; }

    public void EquipFishBaitItem()
    {
        if (Item is not FishBaitItem bait)
            return;

        Fishing.EquipBait(bait.FishBaitItemObject, bait.Quantity, saveDataLocal: true);
        Refresh();
    }

    public void UnequipFishBaitItem()
    {
        Fishing.UnequipBait(saveDataLocal: true);
        Refresh();
    }

    public void EquipFishingRodItem()
    {
        if (Item is not FishingRodItem rod)
            return;

        Fishing.EquipRod(rod.FishingRodItemObject, saveDataLocal: true);
        Refresh();
    }

    public void UnequipFishingRodItem()
    {
        Fishing.UnequipRod(saveDataLocal: true);
        Refresh();
    }

    /// <summary>
    /// The cast to Action gives both branches a common type, so the chosen method can be called at
    /// once.
    /// </summary>
    public void EquipTackle() => (Item is FishBaitItem ? EquipFishBaitItem : (Action)EquipFishingRodItem)();

    public void UnequipTackle() => (Item is FishBaitItem ? UnequipFishBaitItem : (Action)UnequipFishingRodItem)();

    protected override void ShowFrame(InventoryItem item) => Picture.Show(item);

    protected override void Draw(InventoryItem item)
    {
        var isBait = item is FishBaitItem;
        (NameText.Text, TypeText.Text) = (item.ItemName, isBait ? $"x {item.Quantity}" : "Permanent");
        // Compared by ItemID, so two stacks of the same bait both read as equipped; with nothing
        // equipped the right side is null.
        var equipped = item.ItemID == (isBait ? Fishing.EquippedBait?.ItemID : Fishing.EquippedRod?.ItemID);
        (EquipButton.Active, UnequipButton.Active) = (!equipped, equipped);
    }

    private void Refresh()
    {
        // The whole list is redrawn because equipping one item also changes the button on the slot
        // that was equipped before.
        Inventory.Announce(InventoryEventType.Redraw);
        GameManager.Instance.UpdateUI();
    }
}
