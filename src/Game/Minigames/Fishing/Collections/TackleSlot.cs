namespace FishingMiniGame;

/// <summary>A rod or a bait, with the button that equips it or puts it away.</summary>
public sealed class TackleSlot : FishingSlot
{
    public required Label NameText { get; init; }

    public required Label TypeText { get; init; }

    public required Element EquipButton { get; init; }

    public required Element UnequipButton { get; init; }

    public void Equip()
    {
        if (Item is FishBaitItem bait)
            Fishing.EquipBait(bait.FishBaitItemObject, bait.Quantity, saveDataLocal: true);
        else
            Fishing.EquipRod(((FishingRodItem)Item).FishingRodItemObject, saveDataLocal: true);
        Refresh();
    }

    public void Unequip()
    {
        if (Item is FishBaitItem)
            Fishing.UnequipBait(saveDataLocal: true);
        else
            Fishing.UnequipRod(saveDataLocal: true);
        Refresh();
    }

    protected override void Draw()
    {
        var equipped = Item.ItemID == Fishing.EquippedRod?.ItemID || Item.ItemID == Fishing.EquippedBait?.ItemID;
        (NameText.Text, TypeText.Text) = (Item.ItemName, Item is FishBaitItem ? $"x {Item.Quantity}" : "Permanent");
        (EquipButton.Active, UnequipButton.Active) = (!equipped, equipped);
    }

    private void Refresh()
    {
        Inventory.Announce(InventoryEventType.Redraw);
        GameManager.Instance.UpdateUI();
    }
}
