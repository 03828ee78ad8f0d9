/*
 * Assembles the arcade hall, with its sign, balances and two tabs, and offers the entrance that
 * opens it from the shop. The prize tab is one card grid shared by the main display and a shelf
 * for each calendar event. The display clears and fills the grid, then event checkers add their
 * prizes to it. Card turns a prize into an element and ties it to the purchase popup that all
 * cards share.
 */
using Tessaloom.Items.Shop;
using Tessaloom.Menus.Home;
using static ZOreraveva.ShopProductItemObject;

namespace Arcade;

/// <summary>The arcade hall of the main menu: a neon sign over the balances, then the games or the prize counter.</summary>
internal static class ArcadeDisplayLayout
{
    public static void Build(HomeShell shell, ShopPurchaseConfirmationPopup popup)
    {
        // Declared early because the filter's callback captures it; the callback must not run
        // before the assignment below.
        ArcadeDisplayManager display = null!;
        var cards = Ui.Grid(324, 454, 12).Padded(0, 12);
        var shelf = Ui.Scroll(cards);
        var filter = Ui.Dropdown([.. Enum.GetValues<ItemListingType>().Select(ArcadeDisplayManager.NameOf)], kind =>
        {
            // Filtering rebuilds the cards, so the shelf is then scrolled back to the top rather
            // than left at a place in the old list.
            display.SetFilter(kind);
            shelf.Scrolled = 0;
        });
        var coupons = Ui.Button(ButtonStyle.Confirm, "gift", "Free Prizes", GoToCoupons).Tall(104);
        var prizes =
            Ui.Column(14, Ui.Row(14, filter.Named("Filter").Flexed(), coupons.Flexed()), Ui.Well(shelf).Padded(12).Flexed());
        var games = GamesLayout.Build();
        var hall = Ui.Frame(
            ArcadeUi.Carpet(),
            Ui.Column(
                14,
                Ui.Frame(Sign(720), Ui.BackButton(() => HomeMenuManager.Instance.ToggleArcadeDisplay(false)).At(Anchor.Left)),
                Ui.Row(24, ArcadeUi.Counter("token", out var tokens), ArcadeUi.Counter("ticket", out var tickets)),
                Ui.Tabs(shell.ArcadeTabs, ("Games", games), ("Prizes", prizes)),
                games.Flexed().EasesIn(),
                prizes.Flexed().EasesIn()).Padded(24, 18).AtMostWide(1080).Fill());

        var counter = Catalogue.Get<PrizeCounterObject>(PrizeCounterObject.Main);
        display = hall.Add(new ArcadeDisplayManager
        {
            PrizeItems = counter.Prizes,
            CardTemplate = Card,
            PrizeItemsContent = cards,
            ArcadeGameTokenAmount = tokens,
            ArcadeTicketAmount = tickets,
        });
        foreach (var (calendarEvent, catalogue) in counter.Events)
        {
            // Each event adds one shelf and one checker to the hall.
            // ArcadeDisplayManager.SetFilter pairs them by position, so adding one without the
            // other would shift the pairs.
            hall.Add(new ArcadeDisplayCalendarEvents { PrizeItems = catalogue, CardTemplate = Card, PrizeItemsContent = cards })
                .AddDuring(calendarEvent);
        }

        shell.ArcadeDisplayPanel.AddChild(hall.Fill());

        Element Card(ShopProductItemObject prize) => PrizeCardLayout.Build(prize, popup);
    }

    /// <summary>The shop tab's way in.</summary>
    public static UIButtonFix Entrance() => Ui.Tappable(Sign(420), () =>
    {
        UIEventsManager.EmitEnterArcadeButtonClickEvent(pcModeOnly: false);
        HomeMenuManager.Instance.ToggleArcadeDisplay(true);
    }).Named("Arcade");

    /// <summary>An old tube that stutters every few seconds.</summary>
    private static Image Sign(float width)
    {
        var sign = new Image { Sprite = Art.Sprite("arcade/hall/sign") }.Wide(width);
        // The clock is taken modulo 4 seconds, giving two short dips per cycle: lilac at 3.65,
        // white at 3.70, lilac at 3.80 and white again from 3.83.
        sign.Add(new EveryFrame(_ =>
            sign.Tint = sign.World.Clock.RealTime % 4 is (> 3.6f and < 3.67f) or (> 3.78f and < 3.83f)
                ? Palette.Lilac
                : Color.White));
        return sign;
    }

    private static void GoToCoupons() => HomeMenuManager.Instance.PanelChange_To_DeviceTabFreeArcadePrizes_From_ShopArcadePrizes();
}
