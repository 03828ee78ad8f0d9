namespace Tessaloom.Items.Rewards;

/// <summary>Reward lines that are all given, or drawn from.</summary>
public abstract class RewardBox<TEntry> : Component
    where TEntry : class, IRewardEntry
{
    public TEntry[] LootboxItems { get; set; } = [];

    public bool RandomSelect { get; init; }

    public bool WeightedRandom { get; init; }

    public int RandomAmount { get; init; } = 1;

    private bool DrawsByWeight => RandomSelect && WeightedRandom;

    /// <summary>Draws and grants the box as something earned or bought, and puts weighted draws up for the reveal.</summary>
    public bool Open(Cost? price = null)
    {
        var drawn = Draw();
        if (!Grant.Give(drawn, price))
            return false;

        Array.ForEach(drawn, Reveal);
        return true;
    }

    /// <summary>Delivers without asking for room and without saving. With <paramref name="debug"/> it only logs.</summary>
    public void GiveLootboxItems(bool debug = false, bool toLootboxAnimator = false)
    {
        foreach (var entry in Draw())
        {
            if (toLootboxAnimator)
                Reveal(entry);
            if (debug)
                World.Log.Warning(
                    $"Item: {entry.InventoryItem.ItemID} (item not added to inventory as this was set to debug testing)");
            else
                entry.AddToInventory(WalletInventoryEventTypes.AddFast);
        }
    }

    public void TestGiveLootboxItems()
    {
        World.Log.Warning("You have just given yourself lootbox items for testing. If this isn't a test please check..");
        GiveLootboxItems();
    }

    /// <summary>Fills in each entry's chance from the weights.</summary>
    public void DisplayPercentageChance()
    {
        var total = LootboxItems.Sum(entry => entry.Weight);
        if (DrawsByWeight)
            LootboxItems = Array.ConvertAll(LootboxItems, entry => WithChance(entry, Weights.Percentage(entry.Weight, total)));
    }

    protected abstract TEntry WithChance(TEntry entry, float percentage);

    private TEntry[] Draw() =>
        RandomSelect ? [.. Enumerable.Range(0, Math.Max(0, RandomAmount)).Select(_ => DrawOne())] : LootboxItems;

    private TEntry DrawOne() => WeightedRandom ? Weights.Draw(LootboxItems, entry => entry.Weight) : World.Random.Pick(LootboxItems);

    private void Reveal(TEntry entry)
    {
        if (DrawsByWeight)
            Inventory.Find(InventoryNames.LootboxReveal)?.AddItem(entry.InventoryItem, entry.Amount);
    }
}
