/*
 * Lays the widgets out on a page built for the purpose, then sets off overlay effects above it.
 * Walk owns the game and the order of pictures, while Sampler only builds the tree of widgets. The
 * page stays up throughout, so it forms the background for the alerts and the scene change.
 */
using Tessaloom.Foundation.Alerts;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using Tessaloom.Theme;

namespace Tessaloom.Tools.Tour;

/// <summary>Every widget on one page, then the overlay's toasts, alert and scene change.</summary>
internal sealed class ThemeTour : ITourChapter
{
    /// <summary>
    /// Endings of the slot sprites' names, so each must match a sprite in the theme.
    /// </summary>
    private static readonly string[] Grades = ["grey", "green", "blue", "blue2", "purple", "yellow"];

    public void Walk(Photographer camera)
    {
        using var game = HeadlessGame.AtMenu();
        // One below the overlay, so that toasts, the alert and the scene change are drawn over the
        // page.
        var canvas = Ui.Canvas(game.World.Scenes.Root, CanvasOrder.Overlay - 1);
        canvas.AddChild(Ui.Page("Widgets", () => { }, Sampler())).Active = true;
        camera.Shot(game, "widgets");

        // The dropdown is tapped by the choice it shows, which is its first option. Picking
        // another one closes the list again before the next pictures.
        game.Tap("Newest");
        camera.Shot(game, "dropdown");
        game.Tap("Rarest");

        var alerts = AlertPopupsManager.Instance;
        // All four messages are raised before the one picture, so it shows how they share the
        // screen.
        alerts.ToggleNetworkErrorAlert(true);
        alerts.ToastMessage("Not enough gold.");
        alerts.ToastMessage("No weapons equipped.", AlertPopupsManager.ToastStyles.Warning);
        alerts.ToastBadgeAchievementMessage("New record", "A thousand mobs will not be coming back.", Ui.IconSprite("trophy"));
        camera.Shot(game, "alerts", 1);

        ScenesManager.Instance.ProceedToMainMenuZoomFade();
        // Taken 0.27 seconds in, while the change is still under way; a longer pause would show
        // only its result.
        camera.Shot(game, "scene-change", 0.27f);
    }

    private static Stack Sampler()
    {
        // Thirty items run through the six grades five times. Index 7 gives 7 % 6 = 1, the green
        // slot, with the caption Lv. 8.
        var items = Enumerable.Range(0, 30).Select(i =>
            Ui.ItemFrame().Show(Ui.IconSprite("blaster"), Ui.ThemeSprite("spr_slot_" + Grades[i % Grades.Length]), $"Lv. {i + 1}"));
        // Both this list and the empty well go into the column below as children and are also
        // handed to Tabs, which pairs each with its caption.
        var list = Ui.Well(Ui.Scroll(Ui.Grid(150, 150, 14, items).Padded(0, 10))).Flexed();
        var empty = Ui.Well(Ui.EmptyNote("fish", "Nothing here yet.")).Flexed();

        return Ui.Column(
            24,
            Ui.Row(
                20,
                Ui.Button(ButtonStyle.Primary, "Claim").Flexed(),
                Ui.Button(ButtonStyle.Secondary, Ui.Price("gem", 1250)).Flexed(),
                Ui.Button(ButtonStyle.Primary, "Bought").Flexed().Set(button => button.Interactable = false)),
            Ui.Row(
                32,
                Ui.CaptionedButton("chest", "Rewards"),
                Ui.Figure(new Rig(Art.Rig("vorn")), 240),
                Ui.Column(16, Ui.Switch(true), Ui.Switch(false)),
                Ui.Column(16, Ui.Dropdown(["Newest", "Rarest", "Strongest"]), Ui.Pill(Ui.Price("gold", 12450))).Flexed()),
            Ui.Bar(Palette.Mint, 56).Set(bar => bar.Value = 0.64f).With(Ui.Text("Lv. 7", TextStyles.Tag)),
            Ui.Card(Ui.Row(
                24,
                Ui.ItemFrame(150).Show(Ui.IconSprite("shuriken"), Ui.ThemeSprite("spr_slot_blue")),
                Ui.Column(
                    4,
                    Ui.Text("Shuriken", TextStyles.Heading, TextAlign.Left),
                    Ui.Paragraph("One <b>more</b> blade <i>circles</i> you, for <color=#e5484d>24</color> damage to all that it meets.", TextStyles.OnCard, TextAlign.Left))
                .Flexed())),
            Ui.Input("Your name"),
            Ui.Tabs(("Gear", list), ("Catches", empty)),
            list,
            empty).Padded(32);
    }
}
