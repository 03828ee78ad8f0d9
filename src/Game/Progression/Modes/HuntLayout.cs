/*
 * Builds the hunt panel: a row of difficulty buttons for each chapter, and one popup shared by
 * them all. Build makes the popup and the display, while Level makes a button with its picture,
 * notes and state component. States and most sprites are not settled here but set when the display
 * updates.
 */
using static Tessaloom.Progression.Modes.GameModeHuntButtonState;

namespace Tessaloom.Progression.Modes;

internal static class HuntLayout
{
    /// <summary>
    /// The position gives the difficulty: index 0 is level 1. Each chapter needs a hunt for every
    /// entry, because Level reads Hunts at the same index.
    /// </summary>
    private static readonly (string Name, string Line)[] Levels =
    [
        ("Easy", "They are back, quicker than before, and they remember you."),
        ("Medium", "They have been training, and they have brought friends."),
        ("Hard", "The whole family has come. Win, and the Boss Barrage opens."),
    ];

    /// <summary>The panel, for the caller to place. Its popup goes over <paramref name="popups"/>.</summary>
    public static Element Build(Node popups, Action play)
    {
        // The list is built at once, so the popup component switches the same elements that the
        // view contains. The skulls follow the index: one for Easy, three for Hard.
        var contents = Levels.Select((level, index) => Ui.Column(
            8,
            Ui.Row(8, Enumerable.Range(0, index + 1).Select(_ => Ui.Icon("skull", 120))),
            Ui.Text(level.Name, TextStyles.Title),
            Ui.Paragraph(level.Line))).ToList();
        var view = ModeWidgets.Popup(popups, Ui.Column(0, contents));
        var popup = new GameModeHuntPopup { View = view, ModeContents = contents, Play = play };

        var entries = Ui.Column(30, ChapterObject.InOrder.Select(chapter => Ui.Column(
            10, ModeWidgets.Heading(chapter), Ui.Row(16, Levels.Select((_, index) => Level(chapter, index + 1))))));
        var panel = ModeWidgets.Panel("Completed chapters come back meaner, for 50% more gold.", entries);
        // The display takes the same entries that the panel shows, and finds the buttons by
        // searching below them.
        panel.Add(new GameModeHuntDisplay { Content = entries, Popup = popup.Wired() });
        return panel;
    }

    private static UIButtonFix Level(ChapterObject chapter, int level)
    {
        // Only states with a note are listed, which also decides when the picture is darkened. The
        // level before level 3 is at index 3 - 2 = 1, "Medium"; level 1 has none before it, so its
        // index is held at 0.
        var notes = new Dictionary<State, Element>
        {
            [State.ChapterLocked] = ModeWidgets.Note("lock", $"Complete\nChapter {chapter.Number}"),
            [State.PreviousDifficultyLocked] = ModeWidgets.Note("lock", $"Clear\n{Levels[Math.Max(0, level - 2)].Name} first"),
            [State.CollectRewards] = ModeWidgets.Note("chest", "Reward waiting", 130).Pulsing(),
            [State.RewardsCollected] = ModeWidgets.Note("chest-open", "Reward claimed"),
        };
        // The first mob of the last boss wave stands for the level. A hunt without a boss wave
        // gives null and gets a skull instead.
        var boss = chapter.Hunts[level - 1].Waves.LastOrDefault(wave => wave.IsBossFight)?.Mobs[0];
        var picture = new Image { Sprite = chapter.Banner, Fit = ImageFit.Cover }.With(
            Ui.Icon(boss is null ? Ui.IconSprite("skull") : chapter.Roster[boss].HealthBarIcon, 170).At(Anchor.Center, y: 36),
            Ui.Solid(Palette.Night.WithAlpha(0.9f)).At(Anchor.Fill).As(out var dark),
            Ui.Frame(notes.Values).Spaced(new Insets(10, 70, 10, 0)).At(Anchor.Fill));
        // The bar has no sprite yet and the lock is only a start: SetButtonState sets both.
        var top = new Image().Tall(96).Padded(new Insets(14, 4, 14, 16))
            .With(Ui.Row(10, Ui.Icon("lock", 54).As(out var icon), Ui.Text(Levels[level - 1].Name)));

        var button = Ui.Tappable(ModeWidgets.Framed(picture).With(top.At(Anchor.TopEdge))).Tall(330).Flexed();
        button.Named($"Button - C{chapter.Number} Level {level}").onUp = button.Add(new GameModeHuntButtonState
        {
            HuntChapter = chapter.Number,
            HuntDifficultyLevel = level,
            TopImage = top,
            TopImageIcon = icon,
            DarkOverlay = dark,
            Notes = notes,
        }).PlayGame;
        return button;
    }
}
