/*
 * Trades gold for levels and back. Both purchase methods go through BuyLevels, which adds up a
 * price, pays it in one payment and only then raises the level; LevelDownItem resets a piece and
 * returns what its levels cost. Either way LevelChanged saves the inventory, logs and announces
 * the changed slot. Slots that hold no MenuEquipmentItem are left alone.
 */
namespace Tessaloom.Items.Equipment;

public sealed partial class CharacterSetupInventoryManager
{
    public bool LevelUpItem(Inventory inventory, int index) => BuyLevels(inventory, index, asManyAsAffordable: false);

    public bool LevelUpItemMax(Inventory inventory, int index) => BuyLevels(inventory, index, asManyAsAffordable: true);

    /// <summary>Takes a piece back to level 1 and refunds all that its levels cost.</summary>
    public void LevelDownItem(Inventory inventory, int index)
    {
        if (inventory.ItemAt(index) is not MenuEquipmentItem piece)
            return;

        // Level and refund are read before ResetLevel, which changes what they are based on.
        var (level, refund, wallet) = (piece.Level, piece.LevelRefund, WalletInventoryManager.Instance);
        piece.ResetLevel();
        wallet.AddCurrency(wallet.GoldCurrency, refund, WalletInventoryEventTypes.AddFast, saveDataLocal: true);
        LevelChanged(inventory, index, $"Item ([Lv.{level}] {piece.ItemID}) leveled down and received {refund} Gold.");
    }

    private bool BuyLevels(Inventory inventory, int index, bool asManyAsAffordable)
    {
        // A null NextLevelCost means there is no level left to buy, and the call returns false.
        if (inventory.ItemAt(index) is not MenuEquipmentItem { NextLevelCost: { } total } piece)
            return false;

        var wallet = WalletInventoryManager.Instance;
        var gold = wallet.GetCurrency(wallet.GoldCurrency);
        // The next level's cost is already in total, so the further costs start one entry after
        // it.
        var further = asManyAsAffordable ? piece.LevelUpgradeCost.Value.Skip(piece.Level) : [];
        var levels = 1;
        // TakeWhile is lazy and sees total grow with each round. With 100 gold and costs of 30, 40
        // and 50, total goes from 30 to 70, and 50 exceeds the remaining 30: two levels for 70.
        // Making a list first would test each cost against the starting total.
        foreach (var cost in further.TakeWhile(cost => cost <= gold - total))
            (levels, total) = (levels + 1, total + cost);

        if (!new Cost(wallet.GoldCurrencyObject, total).TryPay())
        {
            Saver.Log("You don't have enough Gold to level up the item.");
            return false;
        }

        piece.Level += levels;
        LevelChanged(inventory, index, $"Item leveled up {(asManyAsAffordable ? $"{levels} times " : "")}for {total} Gold.");
        return true;
    }

    private void LevelChanged(Inventory inventory, int index, string logLine)
    {
        SaveInventory();
        Saver.Log(logLine);
        inventory.Announce(InventoryEventType.ContentChangedSlot, index);
    }
}
