namespace Tessaloom.Items.Rewards;

/// <summary>One line of a reward, whether it holds a catalogue entry or a kit item.</summary>
public interface IRewardEntry
{
    InventoryItem InventoryItem { get; }

    int Amount { get; }

    /// <summary>Its share in a weighted draw.</summary>
    int Weight { get; }

    /// <summary>
    /// Delivers it without asking for room and without saving. What a player earns goes through <see cref="Grant"/>.
    /// </summary>
    void AddToInventory(WalletInventoryEventTypes updateType);
}
