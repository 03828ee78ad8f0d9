using Tessaloom.Items.Views;

namespace Tessaloom.Items.Shop;

/// <summary>Asks before anything is paid for. Its purchase button belongs to whoever opened it last.</summary>
public sealed class ShopPurchaseConfirmationPopup : Component
{
    public required ItemFrame Item { get; init; }

    public required Label ItemName { get; init; }

    public required Label ItemLine { get; init; }

    public required Price Price { get; init; }

    public required Button Purchase { get; init; }

    public void OpenPopup(int amount, ShopProductItemObject product)
    {
        Item.Show(product.ProductItemIcon, CheckItemRarityGrade.GetRaritySprite(product.ProductItemRarity), $"{amount}");
        var boosts = product.LootboxItems.Select(entry => entry.InventoryItemObject).OfType<ArtifactItemObject>()
            .SelectMany(artifact => artifact.ArtifactEffects).Select(effect => $"\n<b>{Stats.Boost(effect)}</b>");
        var line = product.ProductItemDescription + string.Concat(boosts);
        Open(product.ProductItemName, line, new Cost(product.CurrencyType, product.ProductItemCost));
    }

    /// <summary>For what is sold at a fixed number of gems.</summary>
    public void OpenPopup(int amount, int cost, InventoryItem item)
    {
        Item.Show(item.Icon, CheckItemRarityGrade.GetRaritySprite(item), $"{amount}");
        Open(item.ItemName, item.ShortDescription, Cost.In(CurrencyIds.Gems, cost));
    }

    public void ClosePopup() => Node.Active = false;

    // One asking sells once, however often the button is hit.
    protected override void OnDisable() => Purchase.onUp = null;

    private void Open(string name, string line, Cost cost)
    {
        (ItemName.Text, ItemLine.Text) = (name, line);
        (Price.Icon.Sprite, Price.Icon.Active, Price.Amount.Text) = (cost.Currency.Icon, true, $"x {cost.Amount}");
        ((Popup)Node).Open();
    }
}
