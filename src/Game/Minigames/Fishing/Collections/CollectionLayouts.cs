/*
 * Builds the popups for rods, baits, music and catches, each by the same path. A shelf pairs an
 * inventory with a slot factory from FishingSlotLayouts and a note for when it is empty, and a
 * listener added to the popup then takes over the shelf's display. Sale is shared with the fish
 * detail view.
 */
using Tessaloom.Items.Keepsakes;

namespace FishingMiniGame;

/// <summary>The panels that open over the lake.</summary>
internal static class CollectionLayouts
{
    private static FishingMiniGameManager Fishing => FishingMiniGameManager.Instance;

    public static Popup Rods(Node parent)
    {
        // The starter rod serves as the example in the empty note, with its own hint on how to get
        // it.
        var first = Catalogue.Get<FishingRodItemObject>(RodIds.Starter);
        var empty = WhereToGet(first, first.HowToGet);
        var shelf = Shelf.Rows(Fishing.Collection_FishingRodInventory, FishingSlotLayouts.Tackle, empty);
        // The listener is added once the popup exists, because the info box is built as a popup
        // under it.
        return Ui.Popup(parent, "Fishing Rods", shelf.Tall(704))
            .Set(popup => popup.Add(new RodsInventoryListener { Display = shelf.Display, InfoBox = InfoBox(popup) }));
    }

    public static Popup Baits(Node parent)
    {
        // Worms play the part here that the starter rod plays for the rods.
        var first = Catalogue.Get<FishBaitItemObject>(BaitIds.Worms);
        var empty = WhereToGet(first, first.HowToGet);
        var shelf = Shelf.Rows(Fishing.Collection_FishingBaitInventory, FishingSlotLayouts.Tackle, empty);
        return Ui.Popup(parent, "Baits", shelf.Tall(924))
            .Set(popup => popup.Add(new BaitsInventoryListener { Display = shelf.Display, InfoBox = InfoBox(popup) }));
    }

    public static Popup Radio(Node parent)
    {
        var empty = Ui.EmptyNote("music", "You have no cassettes yet.");
        var shelf = Shelf.Rows(MusicInventoryManager.Instance.MusicInventory, FishingSlotLayouts.Cassette, empty).Tall(704);
        return Ui.Popup(parent, "Mini Radio", shelf)
            .Set(popup => popup.Add(new MusicInventoryListener { Display = shelf.Display }));
    }

    public static Popup Catches(Node parent)
    {
        var empty = Ui.EmptyNote("fishing/tackle/creel", "No catches yet.\nCast a line and see who bites.");
        var grid = new InventoryDisplay(Fishing.Collection_FishingCatchesInventory, FishingSlotLayouts.Catch);
        var shelf = new Shelf(grid, empty).Tall(1060);
        // Both labels start blank; the listener fills them in UpdateUI, as "  3/" and "20" for
        // three fish in twenty slots.
        var (count, maximum) = (Ui.Text(""), Ui.Text(""));
        var sellAll = Ui.Button(ButtonStyle.Primary, "gold", "Sell All");
        var popup = Ui.Popup(parent, "Your Catches", Ui.Column(
            24,
            shelf,
            Ui.Row(16, Ui.Pill(Ui.Row(0, Ui.Icon("fishing/tackle/creel", 64), count, maximum)), Ui.Spring(), sellAll)));

        var listener = popup.Add(new CatchesInventoryListener
        {
            Display = shelf.Display,
            CountText = count,
            MaximumText = maximum,
            QuickSellButton = sellAll,
            ViewFishItem = FishDetailLayout.Build(popup),
            SellAllPopup = Sale(popup, "Sell All?", "Locked fish are kept."),
        });
        // Connected only now, since the handlers need the listener, and the listener needs the
        // button to be built.
        sellAll.onUp = () => listener.ToggleSellAllCatchesPopup(true);
        // The sale itself hangs on the popup's own button, so Sell All only opens the question.
        listener.SellAllPopup.Confirm.onUp = listener.SellAllCatches;
        return popup;
    }

    /// <summary>
    /// The text label is left empty and passed to SalePopup with the confirm button. The caller
    /// must set the button's onUp, as nothing is sold from here.
    /// </summary>
    public static SalePopup Sale(Node parent, string title, string note)
    {
        var text = Ui.Text("");
        var confirm = Ui.Button(ButtonStyle.Primary, "Confirm").Set(button => button.Sound = "sfx/purchase");
        var content = Ui.Column(24, Ui.Icon("items/shop/gold-small", 180), text, Ui.Text(note, TextStyles.Hint), confirm);
        return new SalePopup(Ui.Popup(parent, title, content, 780), text, confirm);
    }

    private static Stack WhereToGet(InventoryItemObject first, string howToGet) =>
        Ui.Column(
            16,
            Ui.Icon(first.Icon, 200),
            Ui.Text("You have none yet", TextStyles.Heading),
            Ui.Paragraph($"<b>{first.ItemName}</b>\n{howToGet}")).Padded(40);

    /// <summary>
    /// Title, picture and description start empty, so one box can serve whichever item is asked
    /// about.
    /// </summary>
    private static TackleInfoBox InfoBox(Node parent)
    {
        var (icon, description) = (TackleFrame.Sized(240), Ui.Paragraph(""));
        return new TackleInfoBox(Ui.Popup(parent, "", Ui.Column(28, icon.Frame, description), 780), icon, description);
    }
}
