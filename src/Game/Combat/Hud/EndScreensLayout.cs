/*
 * Builds the screens that close a run, all hidden until something sets them active. Victory and
 * Defeat share Outcome, which differs only in heading, stage and tune, while Retry is a separate
 * prompt whose buttons call the level. Whatever depends on how the run went is filled in by
 * OnShown hooks and not while building, because these elements are made before the results are
 * known.
 */
using ProgressionSystem;
using Tessaloom.Combat.Animation;
using Tessaloom.Combat.Level;
using Tessaloom.Items.Skins;

namespace Tessaloom.Combat.Hud;

/// <summary>The revive prompt, victory, defeat, and the rewards that lie over the last two.</summary>
internal static class EndScreensLayout
{
    /// <summary>
    /// The buttons only report the choice to the level. Neither closes the prompt here, so that is
    /// left to whoever handles the call.
    /// </summary>
    public static Element Retry(LevelManagerTessaloom level)
    {
        var panel = Ui.Panel(Ui.Column(
            28,
            Ui.Text("Knocked out!", TextStyles.Title),
            Ui.Frame(Ui.Glow(420, Palette.Red.WithAlpha(0.5f)), Ui.Icon("heart", 220).Pulsing()),
            Ui.Paragraph("Watch a short video and get back up with full health."),
            Ui.Button(ButtonStyle.Primary, "video", "Revive", level.RetryWatchAd).Tall(150),
            Ui.Button(ButtonStyle.Quiet, "Give up", level.AcceptDeath)).Padded(24));

        // Slow to come, so that the fall is seen first.
        return Screen(new ShowHideSettings(0.7f, Ease: Ease.InQuad), Ui.Dimmer(), panel.Wide(780));
    }

    public static Element Victory(LevelManagerTessaloom level, string title)
    {
        var confetti = new ParticleImage();
        var stage = Ui.Frame(Ui.Rays(1000, Palette.Gold.WithAlpha(0.5f)), confetti.At(Anchor.Center), Vorn("CHEER", loop: true));
        // This hook comes on top of the one Outcome has already added, so showing the screen both
        // fills the figures and throws the confetti.
        return Outcome(level, Ui.Text("VICTORY!", TextStyles.Display.Sized(130).In(Palette.Gold)), title, stage, "sfx/victory")
            .OnShown(() =>
        {
            // Four colours of 18 pieces each make a burst of 72.
            foreach (var color in (Color[])[Palette.Gold, Palette.Mint, Palette.Sky, Palette.Red])
                confetti.Particles.Emit(Confetti(color), Vector2.Zero, 18);
        });
    }

    public static Element Defeat(LevelManagerTessaloom level, string title)
    {
        var stage = Ui.Frame(Ui.Glow(760, Palette.Violet.WithAlpha(0.6f)), Vorn("DEAD", loop: false));
        return Outcome(level, Ui.Text("DEFEAT", TextStyles.Display.Sized(130).In(Palette.Red)), title, stage, "sfx/defeat");
    }

    /// <summary>
    /// The returned panel is only the display. The inventory and its manager sit on a node of their
    /// own under the root, so they are not part of the hidden panel and can be filled before it is
    /// shown.
    /// </summary>
    public static Element Rewards(Node root)
    {
        var owner = root.AddChild(new Node("Rewards"));
        var earned = owner.Add(new Inventory("RewardsInventory", 4));
        owner.Add(new LevelRewardsManager { RewardsInventory = earned });

        var row = Ui.Row(24).Tall(200);
        var panel = Ui.Panel(Ui.Column(8, Ui.Text("Rewards", TextStyles.Heading), row));
        return panel.Wide(820).At(Anchor.Center, y: 370).Hidden().EasesIn().OnShown(() =>
        {
            // The items are read when the panel appears, so whatever is to be listed must be in
            // the inventory by then.
            row.With(earned.Items.Select(item => Ui.ItemFrame(170).Show(item.Icon, caption: Ui.Number(item.Quantity))));
            // Counted after the items were added, so an empty row means that nothing was earned.
            if (row.Children.Count == 0)
                row.With(Ui.Text("Nothing this time.", TextStyles.Hint));
        });
    }

    private static Element Outcome(LevelManagerTessaloom level, Label heading, string title, Element stage, string tune)
    {
        // Left empty here and kept by the closure below, which writes them when the screen is
        // shown.
        var (time, kills, gold) = (Ui.Text(""), Ui.Text(""), Ui.Text(""));
        Element[] figures = [HudLayout.Tally("clock", time), HudLayout.Tally("skull", kills), HudLayout.Tally("gold", gold)];
        var leave = Ui.Button(ButtonStyle.Primary, "Continue", GameplayMenuManager.LeaveGameRoom)
            .Set(button => button.Shortcut = Key.Enter);

        return Screen(
            new ShowHideSettings(0.35f),
            Ui.Solid(Palette.Night.WithAlpha(0.92f)).At(Anchor.Fill).Blocking(),
            stage.At(Anchor.Center, y: -200),
            Ui.Column(0, heading, RunMenuLayout.Title(title)).At(Anchor.Center, y: -590),
            Ui.Row(20, figures.Select(figure => figure.Sized(260, 76))).At(Anchor.Center, y: 125),
            leave.Sized(560, 150).At(Anchor.Center, y: 670)).OnShown(() =>
        {
            // The countdown's current time is in seconds: 125 is written as 02:05.
            time.Text = $"{TimeSpan.FromSeconds(level.TimerCountdown.CurrentTime):mm\\:ss}";
            (kills.Text, gold.Text) =
                (Ui.Number(RunVariables.Current.MobsKilled.Value), Ui.Number(RunVariables.Current.GoldEarned.Value));
            heading.PopIn(0.3f, 0.5f);
            level.World.PlaySound(tune);
        });
    }

    /// <summary>
    /// The animation is set when the figure is shown, not when it is built, so a pose that plays
    /// once, such as the one for defeat, is not spent while the screen is still hidden.
    /// </summary>
    private static RigImage Vorn(string animation, bool loop)
    {
        var figure = PlayerFigure.Build(520, VornLook.EmptyHanded);
        var pose = figure.Add(new SetSpineAnimation { SkeletonAnimation = figure, AnimationReferenceAsset = animation, Loop = loop });
        return figure.OnShown(pose.SetAnimation);
    }

    /// <summary>
    /// Lifetime, Speed, Angle and Size are ranges, so that the pieces differ. The angles run from
    /// 35 to 145, which is 55 to either side of 90.
    /// </summary>
    private static ParticleStyle Confetti(Color color) => new(Art.Sprite("run/pill"))
    {
        Color = color,
        Lifetime = (1.6f, 2.8f),
        Speed = (500, 1700),
        Angle = (35, 145),
        Size = (22, 38),
        EndScale = 1,
        Gravity = -900,
        Drag = 1.6f,
        Spin = 500,
    };

    private static Element Screen(ShowHideSettings entrance, params IEnumerable<Element> children) =>
        Ui.Frame(children).At(Anchor.Fill).Hidden().EasesIn(entrance);

    /// <summary>
    /// Each call adds another Hooks component instead of replacing the last, so hooks can be
    /// stacked on one element. The element comes back with its own type, which lets the calls be
    /// chained.
    /// </summary>
    private static T OnShown<T>(this T element, Action shown)
        where T : Element => element.Set(e => e.Add(new Hooks { Shown = shown }));
}
