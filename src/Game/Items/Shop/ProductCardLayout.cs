/*
 * Builds the shop's product cards. Upright and Wide differ only in how they arrange three parts, a
 * lit picture, the words and a price tag, which the private Card method creates and wraps in one
 * tappable tile. Product starts from an upright card, adds an infobox and, where it applies, an
 * amount, and attaches the component that links the card to its product and to the purchase popup.
 */
using Tessaloom.Items.Views;

namespace Tessaloom.Items.Shop;

/// <summary>The cards of the shop. Each is one button, as large as its cell.</summary>
internal static class ProductCardLayout
{
    /// <summary>A picture in a glow, over what it is and what it costs.</summary>
    public static ShopProductButton Upright(string name, Picture? picture, Color glow) =>
        Card(name, picture, TextStyles.Strong.Sized(35), glow, (preview, words, tag) => Ui.Column(6, preview.Flexed(), words, tag));

    /// <summary>The same on a whole row, with the picture at the left.</summary>
    public static ShopProductButton Wide(string name, Picture? picture, Color glow, string line) =>
        Card(name, picture, TextStyles.Heading, glow, (preview, words, tag) => Ui.Row(
            24,
            preview.Sized(380, 290).Set(stage => stage.AddChild(Ui.Rays(460, glow.WithAlpha(0.6f)), index: 0)),
            Ui.Column(14, words, Ui.Paragraph(line, TextStyles.Hint), tag.Wide(380)).Flexed()));

    public static Element Product(ShopProductItemObject product, ShopPurchaseConfirmationPopup popup)
    {
        // No picture is given here. The card's empty image travels on inside Face to
        // ShopProductButtonBetter, and the glow takes the colour of the product's rarity.
        var face = Upright(product.ProductItemName, null, GradeLook.Of(product.ProductItemRarity).Colour);
        // The grid is still empty; it is handed over below as InfoboxItemGrid.
        var contents = Ui.Grid(124, 164, 14).Set(grid => grid.CentersLastRow = true);
        var info = InfoboxLayout.Button(Ui.Column(14, Ui.Paragraph(product.ProductItemDescription, TextStyles.OnCard), contents));
        var card = face.Button.With(info.At(Anchor.TopRight, -22, 22));
        // Matches only a product with a single line whose amount is above 1. One line of 500 gets
        // a "+500" in the corner, while a single piece or a product with two lines gets none.
        if (product.LootboxItems is [{ Amount: > 1 } several])
            card.With(Amount(several.Amount));
        card.Add(new ShopProductButtonBetter
        {
            ProductItem = product,
            Face = face,
            ButtonPreview2 = face.Preview.AddChild(new Image().Sized(96).At(Anchor.BottomRight, 24, 8)),
            InfoboxButton = info,
            InfoboxItemGrid = contents,
            Popup = popup,
        });
        return card;
    }

    /// <summary>How many a card gives, for its corner.</summary>
    public static Label Amount(int amount) => Ui.Text("+" + Ui.Number(amount)).At(Anchor.TopLeft, 38, 28);

    /// <summary>
    /// The arrange function receives the whole lit stage as its first argument, not just the
    /// picture inside it, followed by the words and the price tag. The component's Preview, by
    /// contrast, is the inner picture, so that it can be changed without touching the glow.
    /// </summary>
    private static ShopProductButton Card(
        string name, Picture? picture, TextStyle heading, Color glow, Func<Image, Element, Image, Element> arrange)
    {
        var light = new Image { Sprite = Ui.ThemeSprite("glow"), Tint = glow.WithAlpha(0.7f), MostDetail = 1 };
        // The light reaches from -0.4 to 1.4 of the frame, 1.8 times its size, so the well has to
        // clip it or it would spill over the card. The picture takes the middle 86 percent, from
        // 0.07 to 0.93.
        var stage = Ui.Well(Ui.Frame(light.At(Anchor.Span(-0.4f, -0.4f, 1.4f, 1.4f)))).Set(well => well.Clips = true)
            .With(new Image { Sprite = picture }.At(Anchor.Span(0.07f, 0.07f, 0.93f, 0.93f)).As(out var preview));
        // The value's height follows its style: a heading of size 35 gets 52.5.
        var words = Ui.Column(
            0,
            Ui.Text("", TextStyles.Hint).As(out var kind),
            Ui.Text("", heading).Tall(heading.Size * 1.5f).As(out var value));
        // The currency icon, the price and the check mark are all built, and all go to
        // ShopProductButton as separate parts, so it can treat each by itself.
        var tag = new Image { Sprite = Button.FaceOf(ButtonStyle.Primary) }.Tall(96).Padded(new Insets(16, 4, 16, 16)).With(Ui.Row(
            8,
            Ui.Icon("gem", 54).As(out var currency),
            Ui.Text("").As(out var price),
            Ui.Icon("check", 60).As(out var check)));

        var tile = Ui.Tile(arrange(stage, words, tag)).Padded(new Insets(16, 16, 16, 26));
        // What comes back is the component and not the tile; Product reaches the element again
        // through its Button.
        return Ui.Tappable(tile).Named(name).Add(new ShopProductButton
        {
            Preview = preview,
            ProductName = kind,
            ProductValue = value,
            ProductPrice = price,
            ProductPriceIcon = currency,
            PriceTag = tag,
            DailyRewardCheckIcon = check,
        });
    }
}
