/*
 * Builds the three pages of the shop tab, places them on the shell's page and returns them so that
 * others can switch between them. Build makes the stall of the main shop, with a door to each
 * secret shop, and all three pages go through Shop. That method turns the tabs and sections of a
 * catalogue entry into headings over empty grids, and attaches a ShopBuilderProductsHandler that
 * holds the same grids and fills them later. The doors and back buttons only call HomeMenuManager,
 * and one purchase popup serves all the shops.
 */
using Tessaloom.Menus.Home;
using Tessaloom.Progression.Calendar;

namespace Tessaloom.Items.Shop;

/// <summary>Rezu's stall over the tabs of his wares, and the two seasonal shops behind it.</summary>
internal static class ShopLayout
{
    /// <param name="arcadeEntrance">Hangs over the counter.</param>
    public static ShopPages Build(HomeShell shell, ShopPurchaseConfirmationPopup popup, Element arcadeEntrance)
    {
        RevealLayout.Install();
        shell.ClosedByTabClick.Add(popup.ClosePopup);

        var rezu = new Image { Sprite = Art.Sprite("ui/shop/rezu") }.Sized(260, 240).Set(keeper => keeper.Bob());
        var secrets = Ui.Row(
            8,
            SecretDoor(CalendarEventIds.PreHalloween, () => HomeMenuManager.Instance.GoToPreHalloweenSecretShop()),
            SecretDoor(CalendarEventIds.Halloween, () => HomeMenuManager.Instance.GoToHalloweenSecretShop()));
        var stall = Stall(
            "awning",
            rezu.Aligned(Anchor.Bottom),
            Ui.Spring(),
            secrets,
            Ui.Spring(),
            arcadeEntrance.Spaced(new Insets(0, 0, 0, 14)));
        var main = Shop(
            stall, ShopBuilderObject.Main, new Vector2(334, 430), popup, ("Supplies", SuppliesLayout.Build(shell, popup)));

        var pages = new ShopPages(
            main,
            SecretShop(ShopBuilderObject.PreHalloween, CalendarEventIds.PreHalloween, popup),
            SecretShop(ShopBuilderObject.Halloween, CalendarEventIds.Halloween, popup));
        // Each showing of the tab returns to the main shop, so a secret shop left open earlier
        // does not greet the player. InstanceOrNull lets the page be shown while there is no
        // HomeMenuManager.
        shell.Page(HomeTab.Shop).With(pages.RezuShop, pages.SecretShopPreHalloween, pages.SecretShopHalloween)
            .Add(new Hooks { Shown = () => HomeMenuManager.InstanceOrNull?.GoBackToRezuShop() });
        return pages;
    }

    public static Stack Heading(string text) => Ui.Row(
        16,
        Ui.Text(text, TextStyles.Heading.In(Palette.Gold)),
        Ui.Solid(Palette.Lilac.WithAlpha(0.25f)).Tall(6).Flexed()).Padded(new Insets(10, 14, 10, 0));

    /// <summary>
    /// The sine runs from -1 to 1, so the offset runs from 0 to 8 and is never negative. At 2.4
    /// radians per second a full swing takes about 2.6 seconds. LocalPosition is overwritten on
    /// every frame, so another offset set on the same element would be lost.
    /// </summary>
    private static void Bob(this Element keeper) => keeper.Add(new EveryFrame(_ =>
        keeper.LocalPosition = new Vector2(0, 4 + 4 * MathF.Sin(keeper.World.Clock.RealTime * 2.4f))));

    /// <summary>What stands between an awning and a counter.</summary>
    private static Element Stall(string awning, params Element[] row) => Ui.Solid(Palette.Night.WithAlpha(0.45f)).Tall(330).With(
        Strip(awning, 100).At(Anchor.TopEdge),
        Ui.Row(12, row).Set(stack => stack.Across = Align.End).Padded(new Insets(36, 0, 24, 36)).AtMostWide(1080).Fill(),
        Strip("counter", 40).At(Anchor.BottomEdge));

    private static Image Strip(string id, float height) =>
        new Image { Sprite = Art.Sprite("ui/shop/" + id), Fit = ImageFit.Tile }.Tall(height);

    /// <summary>A way in that is there only while its event runs.</summary>
    private static Element SecretDoor(string eventID, Action enter)
    {
        var season = Catalogue.Get<CalendarEventObject>(eventID);
        var sign = Ui.Column(0, Ui.Icon(season.EventIcon, 130).Pulsing(), Ui.Text("Secret Shop", TextStyles.Tag));
        var door = Ui.Tappable(sign, enter);
        var place = Ui.Frame(door);
        // The checker hangs on the frame and not on the door, because the door is what it switches
        // off. The frame stays active, so the checker can still bring the door back when the event
        // starts.
        place.Add(new CalendarEventChecker
        {
            Event = season,
            TriggerDefault = () => door.Active = false,
            TriggerOnEvent = () => door.Active = true,
        });
        return place;
    }

    private static Element SecretShop(string shopID, string eventID, ShopPurchaseConfirmationPopup popup)
    {
        var season = Catalogue.Get<CalendarEventObject>(eventID);
        var stall = Stall(
            "awning-secret",
            Ui.BackButton(() => HomeMenuManager.Instance.GoBackToRezuShop()).Spaced(new Insets(0, 0, 0, 40)),
            Ui.Column(0, Ui.Text("Secret Shop", TextStyles.Title), Ui.Text("Gummy candy only. Tell no one.", TextStyles.Hint))
                .Padded(0, 24).Flexed(),
            Ui.Icon(season.EventIcon, 190).Set(keeper => keeper.Bob()));
        var shop = Shop(stall, shopID, new Vector2(508, 640), popup).Hidden();
        // The card with the event's description goes into the first scroll view found. A secret
        // shop has no pages of its own, so its data must have at least one tab for there to be a
        // scroll view.
        shop.FindBelow<ScrollView>()!.Content.With(
            Ui.Card(Ui.Row(24, Ui.Icon("candy", 130), Ui.Paragraph(season.EventDesc, TextStyles.OnCard, TextAlign.Left).Flexed())));
        // The candy balance follows the page: on while the secret shop is enabled, off when it is
        // disabled. ShowCandy goes through InstanceOrNull, as the page may be disabled when the
        // manager is already gone.
        shop.Add(new LifecycleProcessEvents { ExecuteOnEnable = () => ShowCandy(true), ExecuteOnDisable = () => ShowCandy(false) });
        return shop;

        static void ShowCandy(bool shown) => HomeMenuManager.InstanceOrNull?.ToggleHalloweenSecretShopCurrency(shown);
    }

    /// <summary>A stall over a page for each tab of a shop's data, after any pages of its own.</summary>
    private static Stack Shop(
        Element stall, string shopID, Vector2 card, ShopPurchaseConfirmationPopup popup, params (string Title, Element Page)[] first)
    {
        var data = Catalogue.Get<ShopBuilderObject>(shopID);
        // The closing ToList matters: each grid is made once and shared by the page that displays
        // it and the handler that fills it. A lazy query would make new grids on each pass, and
        // the cards would land in grids that are not on the page.
        var linkers = data.Tabs.Select(tab => new TabLinker(
            tab.TabName,
            [.. tab.Sections.Select(section => new SectionContainerLinker(section.SectionHeader, Ui.Grid(card.X, card.Y, 14)))]))
            .ToList();
        // Pages passed in come before those from the data, so Supplies is the first tab of the
        // main shop. This list too is made once, as the tab row and the column below must refer to
        // the same page elements.
        var pages = first.Concat(linkers.Select(linker => (Title: linker.TabName, Page: Sections(linker))))
            .Select(tab => (tab.Title, Page: Scrolling(tab.Page)))
            .ToList();
        // The tab row is hidden when there is just one page to choose.
        var tabs = Ui.Tabs(pages).Padded(24, 0).AtMostWide(1080).Set(row => row.Active = pages.Count > 1);
        tabs.FindBelow<UIToggleFix>()!.ActiveOnEnable = true;

        var shop = Ui.Column(14, stall, tabs).With(pages.Select(tab => tab.Page)).Fill().EasesIn(ShowHideSettings.Fade);
        shop.Add(new ShopBuilderProductsHandler
        {
            ShopBuilderObject = data,
            ButtonTemplate = product => ProductCardLayout.Product(product, popup),
            TabLinkers = linkers,
        });
        return shop;
    }

    private static Element Scrolling(Element page) => Ui.Scroll(page.Padded(new Insets(24, 4, 24, 60))).AtMostWide(1440).EasesIn();

    /// <summary>
    /// Flattens each section into its heading followed by its grid, so two sections give heading,
    /// grid, heading, grid in one column.
    /// </summary>
    private static Element Sections(TabLinker tab) => Ui.Column(
        14,
        tab.SectionContainers.SelectMany(section => (Element[])[Heading(section.SectionName), section.SceneContentContainer]));
}
