using Tessaloom.Items.Shop;

namespace Tessaloom.Items.Rewards;

/// <summary>
/// The one way in which anything earned or bought reaches the player: all of it, paid and saved, or none of it and a toast
/// that says why. Mark a reward as collected only once this has returned true.
/// </summary>
public static class Grant
{
    public const string NoRoom = "Not enough room in your inventory.";

    public static bool HasRoomFor(IEnumerable<IRewardEntry> rewards) => rewards.GroupBy(RouteOf).All(lines =>
        lines.Key is { } route && route.Inventory.HasRoomFor(
            lines.Select(line => (line.InventoryItem, route.CountsUnits ? line.Amount : 1))));

    public static bool Give(
        IReadOnlyList<IRewardEntry> rewards,
        Cost? price = null,
        WalletInventoryEventTypes updateType = WalletInventoryEventTypes.AddFast)
    {
        if (!HasRoomFor(rewards))
        {
            AlertPopupsManager.Instance.ToastMessage(NoRoom);
            return false;
        }

        if (price?.TryPay() == false)
            return false;

        foreach (var line in rewards)
            RouteOf(line)!.Deliver(line.InventoryItem, line.Amount, updateType);
        foreach (var save in rewards.Select(line => RouteOf(line)!.Save).Distinct())
            save();
        return true;
    }

    /// <summary>
    /// Sells a product at its price, and sets its flag if it has one. Whether it is on offer is the caller's question.
    /// </summary>
    public static bool Buy(ShopProductItemObject product)
    {
        if (!Give(product.LootboxItems, new Cost(product.CurrencyType, product.ProductItemCost)))
            return false;

        if (product.IsRememberedByFlag)
            ShopManagerData.SaveInt(product.ES3KeyName, 1, addValue: false);
        return true;
    }

    private static RewardRoute? RouteOf(IRewardEntry line) => RewardRoute.For(line.InventoryItem);
}
