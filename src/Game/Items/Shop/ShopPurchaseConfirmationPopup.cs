namespace Tessaloom.Items.Shop;

/// <summary>Asks before anything is paid for. Its purchase button belongs to whoever opened it last.</summary>
public sealed class ShopPurchaseConfirmationPopup : Component
{
    public required ItemFrame Item { get; init; }

    public required Label ItemName { get; init; }

    public required Price Price { get; init; }

    public required Button Purchase { get; init; }

    public void OpenPopup(int amount, ShopProductItemObject product)
    {
        Item.Show(product.ProductItemIcon, CheckItemRarityGrade.GetRaritySprite(product.ProductItemRarity), $"{amount}");
        ItemName.Text = product.ProductItemName;
        (Price.Icon.Sprite, Price.Icon.Active, Price.Amount.Text) = (product.CurrencyType.Icon, true, $"x {product.ProductItemCost}");
        Node.Active = true;
    }

    public void ClosePopup() => Node.Active = false;
}
