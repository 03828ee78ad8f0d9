/*
 * Builds the cave's screen on a canvas over the given root. The controls are created as parts of a
 * CaveScreen, arranged into a top column and a bottom column of cards, and the screen, the patrol
 * and a time tracker are then added to the canvas as components. The tracker reports to the
 * screen's ShowPatrol, and the buttons call its Collect and LevelUp.
 */
using Tessaloom.Online.Time;

namespace Tessaloom.Progression.Cave;

/// <summary>The cave's name and the balances above, the patrol and the upgrade below.</summary>
internal static class CaveLayout
{
    public static void Build(Node root, Node furniture)
    {
        // One patrol object is shared: the screen refers to it, and the canvas carries it as a
        // component.
        var patrol = new VornCavePassivePatrolRewards();
        // The labels start empty, as their text is not set here. UpgradePrice has to come before
        // Upgrade, because the price it creates is also the face of that button.
        var screen = new CaveScreen
        {
            Patrol = patrol,
            Furniture = furniture,
            Title = Ui.Text("", TextStyles.Title),
            Level = Ui.Text("", TextStyles.Strong.In(Palette.Gold)),
            Takings = Ui.Price("gold"),
            Progress = Ui.Bar(Palette.Gold, 56),
            Countdown = Ui.Text("", TextStyles.Tag),
            Promise = Ui.Paragraph("", TextStyles.OnCard, TextAlign.Left),
            UpgradePrice = Ui.Price().As(out var price),
            Upgrade = Ui.Button(ButtonStyle.Secondary, price).Named("Upgrade"),
        };
        // Attached afterwards, since the handler belongs to the screen and the initializer above
        // cannot refer to it yet.
        screen.Upgrade.onUp = screen.LevelUp;

        var top = Ui.Column(
            10,
            RoomBar.Build("", ScenesManager.Instance.ProceedToMainMenuZoomFade, CurrencyIds.Gold, CurrencyIds.Gems),
            Ui.Column(-8, screen.Level, screen.Title));
        // The hint appears only if no mob can move in at the time of building; it is not looked at
        // again here.
        var bottom = Ui.Column(
            14,
            Ui.Text("Reach a mob's last kill milestone and one moves in.", TextStyles.Tag)
                .Set(hint => hint.Active = !CaveMobsSpawner.GetSpawnableIndexes().Any()),
            Card(
                "cave/sack",
                Ui.Row(0, Heading("Patrol").Flexed(), screen.Takings),
                screen.Progress.With(screen.Countdown),
                Ui.Button(ButtonStyle.Primary, "Collect", screen.Collect)),
            Card("cave/armchair", Heading("Home Improvement"), screen.Promise, screen.Upgrade));

        var canvas = Ui.Canvas(root).With(top.Padded(24).At(Anchor.TopEdge), bottom.Padded(24).At(Anchor.BottomEdge).EasesIn());
        canvas.Add(new LLServerTimeSpanTracker { EventName = "VornCavePassivePatrol", TimerText = screen.ShowPatrol });
        canvas.Add(patrol);
        canvas.Add(screen);
    }

    private static Label Heading(string text) => Ui.Text(text, TextStyles.Strong, TextAlign.Left);

    /// <summary>
    /// The shared shape of both cards: the icon on the left, heading and detail taking the spare
    /// width, and a button of fixed width, so that the two buttons line up.
    /// </summary>
    private static Image Card(string icon, Element heading, Element detail, Button button) =>
        Ui.Card(Ui.Row(22, Ui.Icon(icon, 124), Ui.Column(8, heading, detail).Flexed(), button.Wide(270)));
}
