namespace Tessaloom.Items.Rewards;

/// <summary>
/// How rewards reach one inventory. Its manager opens the route when it wakes; items find it by the inventory's name.
/// </summary>
public sealed class RewardRoute
{
    private RewardRoute()
    {
    }

    public required Inventory Inventory { get; init; }

    public required Action Save { get; init; }

    /// <summary>Otherwise a reward line gives one, whatever its amount.</summary>
    public bool CountsUnits { get; private init; }

    internal Action<InventoryItem, int, WalletInventoryEventTypes> Deliver { get; private init; } = null!;

    private static Dictionary<string, RewardRoute> Routes => World.Current.Services.GetOrCreate<Dictionary<string, RewardRoute>>();

    /// <summary>A route on which a reward line gives one item. <paramref name="deliver"/> must not save.</summary>
    public static void Open<TItem>(Inventory inventory, Action save, Action<TItem> deliver)
        where TItem : InventoryItem =>
        Routes[inventory.Name] = new() { Inventory = inventory, Save = save, Deliver = (item, _, _) => deliver((TItem)item) };

    /// <summary>A route on which a reward line gives its amount. <paramref name="deliver"/> must not save.</summary>
    public static void Open<TItem>(Inventory inventory, Action save, Action<TItem, int, WalletInventoryEventTypes> deliver)
        where TItem : InventoryItem => Routes[inventory.Name] = new()
        {
            Inventory = inventory,
            Save = save,
            CountsUnits = true,
            Deliver = (item, amount, updateType) => deliver((TItem)item, amount, updateType),
        };

    public static RewardRoute? For(InventoryItem item) => Routes.GetValueOrDefault(item.TargetInventoryName);
}
