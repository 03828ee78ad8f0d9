namespace Tessaloom.Items.Equipment;

public sealed partial class ViewInventoryItem
{
    // A second request would move whichever piece has taken the slot since.
    private bool movePressed;

    public required Element EquipButton { get; init; }

    public required Element UnequipButton { get; init; }

    public required Element LevelupButton { get; init; }

    public required Element MaxLevelButton { get; init; }

    /// <summary>Takes the place of those two, so that no other button moves under a tapping finger.</summary>
    public required Element MaxedNote { get; init; }

    public required Pressable DowngradeButton { get; init; }

    public required Popup DowngradeItemPanel { get; init; }

    public required Price DowngradeRefund { get; init; }

    private static CharacterSetupInventoryManager Manager => CharacterSetupInventoryManager.Instance;

    public void EquipItem() => Move(InventoryEventType.EquipRequest);

    public void UnequipItem() => Move(InventoryEventType.UnEquipRequest);

    /// <param name="max">As many levels as the gold pays for.</param>
    public void UpgradeItem(bool max)
    {
        var levelled = max ? Manager.LevelUpItemMax(inventory, itemIndex) : Manager.LevelUpItem(inventory, itemIndex);
        if (!levelled || Piece is not { } piece)
            return;

        ShowLevel(piece);
        World.PlaySound(piece.NextLevelCost is null ? "sfx/level-up" : "sfx/upgrade");
        Slot.Sparkle(Palette.Gold, reach: max ? 320 : 220, count: max ? 30 : 14);
        foreach (var changed in (Element[])[Slot, ItemStatImage, ItemStat, ItemLevel])
            changed.Punch();
    }

    public void OpenDowngradeItemPanel()
    {
        DowngradeRefund.Amount.Text = Ui.Number(Piece?.LevelRefund ?? 0);
        DowngradeItemPanel.Open();
    }

    public void DowngradeItem()
    {
        Manager.LevelDownItem(inventory, itemIndex);
        if (Piece is { } piece)
            ShowLevel(piece);
        World.PlaySound("sfx/coin");
        CloseDowngradeItemPanel();
    }

    public void CloseDowngradeItemPanel() => DowngradeItemPanel.Close();

    public void CloseViewItemPanel()
    {
        CloseDowngradeItemPanel();
        Node.Active = false;
    }

    // The manager hears of the move, packs the collection and saves.
    private void Move(InventoryEventType request)
    {
        if (!movePressed)
            InventoryEvent.Trigger(request, inventory.Name, Piece, quantity: 0, itemIndex);
        movePressed = true;
        CloseViewItemPanel();
    }
}
