/*
 * Builds the developer menu on a canvas of its own: a popup of cheats and tools, two hidden sheets
 * for the log and the device, and a second popup for sharing the log. Build makes the sheets
 * first, because the tool buttons call their toggles. Cheats leave the menu open for another
 * press, while tools close it before they open. The cheats and the runner go through AfterLoading,
 * which holds them back until the save data is there; the log and device sheets work before that.
 */
using Arcade.VornRun;

namespace Tessaloom.Developer;

/// <summary>The makers' tools, over every room: a small button on the left edge, or F1, opens them.</summary>
internal static class DeveloperLayout
{
    public static void Build(Node persistent)
    {
        var canvas = Ui.Canvas(persistent, CanvasOrder.Developer);
        var (console, device) = (Console(canvas), Device(canvas));
        var (cheats, tools) = (new PropertyViewGameMaster(), Ui.Grid(430, 112, 14));
        var popup = Ui.Popup(canvas, "Developer", Ui.Scroll(tools), width: 980);
        canvas.Add(cheats);
        // Filled after the popup has been built around the empty grid, because the tool buttons
        // need the popup in order to close it.
        tools.With(
            Cheat("xp", "Level up", cheats.XPLevelUpByOne),
            Cheat("gem", "1,000 gems", cheats.ThousandGems),
            Cheat("token", "10 tokens", cheats.TenArcadeGameTokens),
            Cheat("ticket", "1,000 tickets", cheats.ThousandArcadeTickets),
            Cheat("hanger", "All skins", cheats.LoadAllSkins),
            Cheat("fish", "Fishing rod", cheats.AddFishingRod),
            Cheat("fish", "5 worms", cheats.AddFishBaitWorms),
            Cheat("fish", "5 berries", cheats.AddFishBaitBuzzBerries),
            Cheat("fish", "Use a bait", cheats.UseBaitAtTheLake),
            Cheat("bell", "Notifications", cheats.CreateTestLocalNotification),
            Tool("arcade", "Runner", AfterLoading(RunnerLayout.Open)),
            Tool("note", "Log console", console.Toggle),
            Tool("monitor", "Device", device.ToggleView));

        // Toggles, so the same button closes the menu again.
        var opener = Ui.IconButton("bug", () => popup.Active = !popup.Active, 72).Named("Developer tools").At(Anchor.Point(0, 0.7f));
        canvas.AddChild(opener).Shortcut = Key.F1;
        Sharing(canvas, console);

        // Combined delegates run from left to right: the menu closes first, then the tool opens.
        Button Tool(string icon, string caption, Action open) => Ui.Button(ButtonStyle.Secondary, icon, caption, popup.Close + open);
    }

    private static Button Cheat(string icon, string caption, Action cheat) => Ui.Button(ButtonStyle.Quiet, icon, caption, AfterLoading(cheat));

    // Before the save file is loaded, a grant would write empty inventories over the player's.
    private static Action AfterLoading(Action action) => () =>
    {
        // Read at each press and not when the menu is built, so the buttons begin to work as soon
        // as loading is done.
        if (GameDataManager.Instance.GameDataLoaded)
            action();
        else
            AlertPopupsManager.Instance.ToastMessage("The game has not loaded yet.");
    };

    private static LogConsole Console(Canvas canvas)
    {
        var panel = Sheet("Log", Anchor.Span(0, 0.5f, 1, 1), out var buttons, out var lines);
        // Sheet puts this label inside a scroll view, which is what FindAbove relies on; take that
        // away and the log has nothing to scroll.
        var console = panel.Add(new LogConsole { Lines = lines, Scroll = lines.FindAbove<ScrollView>()! });
        // The sharing component is looked up at the press, because Build adds it to the canvas
        // after this method has run.
        buttons.With(
            Small("trash", "Clear log", console.Clear),
            Small("share", "Share log", () => canvas.Get<IngameDebugConsoleLogsShare>().TogglePopup(true)),
            Small("close", "Close log", console.Toggle));
        canvas.AddChild(panel);
        return console;
    }

    private static PropertyView Device(Canvas canvas)
    {
        var panel = canvas.AddChild(Sheet("Device", Anchor.Span(0, 0, 1, 0.5f), out var buttons, out var text));
        var view = canvas.Add(new PropertyView { Panel = panel, PanelContent = text });
        buttons.With(Small("cloud", "Save file", view.ToggleES3), Small("close", "Close device", view.ToggleView));
        return view;
    }

    private static void Sharing(Canvas canvas, LogConsole console)
    {
        // The row goes into the popup empty: its buttons need the sharing component, which in turn
        // needs the popup.
        var choices = Ui.Row(20);
        var popup = Ui.Popup(canvas, "Share the log", Ui.Column(
            28, Ui.Paragraph($"The log is written to {IngameDebugConsoleLogsShare.FileName} in the data folder, scrambled with your player ID."), choices));
        var share = canvas.Add(new IngameDebugConsoleLogsShare { Popup = popup, Console = console });
        choices.With(
            Ui.Button(ButtonStyle.Secondary, "Save", () => share.SaveLogs()).Flexed(),
            Ui.Button(ButtonStyle.Primary, "share", "Share", share.ShareLogs).Flexed());
        // Either choice also closes the popup, besides doing its own work.
        foreach (var choice in choices.Children.Cast<Button>())
            choice.onUp += () => share.TogglePopup(false);
    }

    /// <summary>
    /// Returns a hidden panel and hands out its heading row and its text label for the caller to
    /// fill. The row already holds the title, so buttons added later come after it.
    /// </summary>
    private static Image Sheet(string title, Anchor place, out Stack buttons, out Label text) =>
        Ui.Solid(Palette.Night.WithAlpha(0.97f)).At(place).Blocking().Padded(new Insets(72, 16, 20, 16)).Hidden().With(Ui.Column(
            10,
            Ui.Row(12, Ui.Text(title, TextStyles.Heading, TextAlign.Left).Flexed()).As(out buttons),
            Ui.Scroll(Ui.Paragraph("", TextStyles.Hint.Sized(26), TextAlign.Left).Set(label => label.LeastScale = 1).As(out text))).Fill());

    private static Button Small(string icon, string name, Action onUp) => Ui.IconButton(icon, onUp, 88).Named(name);
}
