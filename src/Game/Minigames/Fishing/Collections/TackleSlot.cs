namespace FishingMiniGame;

/// <summary>A rod or a bait, with the button that equips it or puts it away.</summary>
public sealed class TackleSlot : FishingSlot
{
    public required Label NameText { get; init; }

    public required Label TypeText { get; init; }

    public required Element EquipButton { get; init; }

    public required Element UnequipButton { get; init; }

    public void EquipTackle()
    {
        if (Item is FishBaitItem bait)
            Fishing.EquipBait(bait.FishBaitItemObject, bait.Quantity, saveDataLocal: true);
        else
            Fishing.EquipRod(((FishingRodItem)Item!).FishingRodItemObject, saveDataLocal: true);
        Refresh();
    }

    public void UnequipTackle()
    {
        if (Item is FishBaitItem)
            Fishing.UnequipBait(saveDataLocal: true);
        else
            Fishing.UnequipRod(saveDataLocal: true);
        Refresh();
    }

    protected override void Draw(InventoryItem item)
    {
        var equipped = item.ItemID == Fishing.EquippedRod?.ItemID || item.ItemID == Fishing.EquippedBait?.ItemID;
        (NameText.Text, TypeText.Text) = (item.ItemName, item is FishBaitItem ? $"x {item.Quantity}" : "Permanent");
        (EquipButton.Active, UnequipButton.Active) = (!equipped, equipped);
    }

    private void Refresh()
    {
        Inventory.Announce(InventoryEventType.Redraw);
        GameManager.Instance.UpdateUI();
    }
}
