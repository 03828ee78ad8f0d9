namespace FishingMiniGame;

/// <summary>The panels that open over the lake.</summary>
internal static class CollectionLayouts
{
    /// <summary>A scrolling list in a hollow, and the note that takes its place when it is empty.</summary>
    public static Element Shelf(Element slots, Element empty, float height, out Element display) =>
        Ui.Well(Ui.Frame(display = Ui.Scroll(slots.Padded(8)).Fill(), empty)).Tall(height);

    public static Popup Rods(Node parent)
    {
        var (list, empty) = (Ui.Column(14), WhereToGet(Catalogue.Get<FishingRodItemObject>(RodIds.Starter), rod => rod.HowToGet));
        var popup = Ui.Popup(parent, "Fishing Rods", Shelf(list, empty, 700, out var display));
        popup.Add(new RodsInventoryListener
        {
            Slots = list,
            SlotTemplate = SlotLayouts.Tackle,
            DisplayPanel = display,
            EmptyPanel = empty,
            InfoBox = InfoBox(popup),
        });
        return popup;
    }

    public static Popup Baits(Node parent)
    {
        var (list, empty) = (Ui.Column(14), WhereToGet(Catalogue.Get<FishBaitItemObject>(BaitIds.Worms), bait => bait.HowToGet));
        var popup = Ui.Popup(parent, "Baits", Shelf(list, empty, 916, out var display));
        popup.Add(new BaitsInventoryListener
        {
            Slots = list,
            SlotTemplate = SlotLayouts.Tackle,
            DisplayPanel = display,
            EmptyPanel = empty,
            InfoBox = InfoBox(popup),
        });
        return popup;
    }

    public static Popup Radio(Node parent)
    {
        var (list, empty) = (Ui.Column(14), Ui.EmptyNote("music", "You have no cassettes yet."));
        var popup = Ui.Popup(parent, "Mini Radio", Shelf(list, empty, 700, out var display));
        popup.Add(new MusicInventoryListener { Slots = list, SlotTemplate = SlotLayouts.Cassette, DisplayPanel = display, EmptyPanel = empty });
        return popup;
    }

    public static Popup Catches(Node parent)
    {
        var (grid, empty) = (Ui.Grid(180, 180, 14), Ui.EmptyNote("fishing/tackle/creel", "No catches yet. Cast a line and see who bites."));
        var (count, maximum) = (Ui.Text(""), Ui.Text(""));
        var sellAll = Ui.Button(ButtonStyle.Primary, "gold", "Sell All");
        var popup = Ui.Popup(parent, "Your Catches", Ui.Column(
            24,
            Shelf(grid, empty, 1060, out var display),
            Ui.Row(16, Ui.Pill(Ui.Row(0, Ui.Icon("fishing/tackle/creel", 64), count, maximum)), Ui.Spring(), sellAll)));

        var listener = popup.Add(new CatchesInventoryListener
        {
            Slots = grid,
            SlotTemplate = SlotLayouts.Catch,
            DisplayPanel = display,
            EmptyPanel = empty,
            CountText = count,
            MaximumText = maximum,
            QuickSellButton = sellAll,
            ViewFishItem = FishDetailLayout.Build(popup),
            SellAllPopup = Sale(popup, "Sell All?", "Locked fish are kept."),
        });
        sellAll.onUp = () => listener.ToggleSellAllCatchesPopup(true);
        listener.SellAllPopup.Confirm.onUp = listener.SellAllCatches;
        return popup;
    }

    public static SalePopup Sale(Node parent, string title, string note)
    {
        var text = Ui.Text("");
        var confirm = Ui.Button(ButtonStyle.Primary, "Confirm").Set(button => button.Sound = "sfx/purchase");
        var content = Ui.Column(24, Ui.Icon("items/shop/gold-small", 180), text, Ui.Text(note, TextStyles.Hint), confirm);
        return new SalePopup(Ui.Popup(parent, title, content, 780), text, confirm);
    }

    private static Stack WhereToGet<T>(T first, Func<T, string> howToGet)
        where T : InventoryItemObject => Ui.Column(
            16,
            Ui.Icon(first.Icon, 200),
            Ui.Text("You have none yet", TextStyles.Heading),
            Ui.Paragraph($"<b>{first.ItemName}</b>\n{howToGet(first)}")).Padded(40);

    private static TackleInfoBox InfoBox(Node parent)
    {
        var (icon, description) = (Ui.ItemFrame(240), Ui.Paragraph(""));
        return new TackleInfoBox(Ui.Popup(parent, "", Ui.Column(28, icon, description), 780), icon, description);
    }
}
