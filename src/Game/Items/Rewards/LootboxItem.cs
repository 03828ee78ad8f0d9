namespace Tessaloom.Items.Rewards;

/// <summary>A reward line that holds a kit item. It can only give equipment, currencies and skins.</summary>
public sealed record LootboxItem(InventoryItem InventoryItem, int Amount = 1, int Weight = 0) : IRewardEntry
{
    /// <summary>The chance shown to players, in percent.</summary>
    public float PercentageChance { get; init; }

    public void AddToInventory(WalletInventoryEventTypes updateType)
    {
        if (InventoryItem is SkinItem or { TargetInventoryName: InventoryNames.Equipment or InventoryNames.Wallet })
            RewardRoute.For(InventoryItem)?.Deliver(InventoryItem, Amount, updateType);
    }
}
