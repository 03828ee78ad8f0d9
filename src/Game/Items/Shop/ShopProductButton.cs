namespace Tessaloom.Items.Shop;

/// <summary>The face of a product: its picture, two lines about it and its price. Its node is the button.</summary>
public sealed class ShopProductButton : Component
{
    public required Image Preview { get; init; }

    public required Label ProductName { get; init; }

    public required Label ProductValue { get; init; }

    public required Label ProductPrice { get; init; }

    public required Image ProductPriceIcon { get; init; }

    public required Image PriceTag { get; init; }

    public required Element DailyRewardCheckIcon { get; init; }

    /// <summary>What the purchase popup shows for a product that is not in the catalogue.</summary>
    public InventoryItem InventoryItemReference { get; set; } = new();

    public Control Button => (Control)Node;

    public void SetProductData(string name, string value, string price, bool showPriceIcon)
    {
        (ProductName.Text, ProductValue.Text, ProductPrice.Text) = (name, value, price);
        (ProductName.Active, ProductPrice.Active, DailyRewardCheckIcon.Active) = (name != "", true, false);
        ProductPriceIcon.Active = showPriceIcon;
    }

    public void SetDailyRewardComplete(string value)
    {
        ProductValue.Text = value;
        ProductName.Active = ProductPrice.Active = ProductPriceIcon.Active = false;
        DailyRewardCheckIcon.Active = true;
    }

    /// <summary>Colours the price tag like a button.</summary>
    public void Dye(ButtonStyle style) => PriceTag.Sprite = Theme.Button.FaceOf(style);

    public void Celebrate()
    {
        World.PlaySound("sfx/purchase");
        Preview.Punch(0.35f, 0.45f);
        Preview.Sparkle(Palette.Gold, reach: 200);
    }
}
