/*
 * Builds the boss-battle panel: a heading and a tappable picture for each chapter, with one popup
 * shared by them all. The display component sits on the panel, above the buttons, which is where a
 * tapped button looks for it.
 */
namespace Tessaloom.Progression.Modes;

internal static class BossBattleLayout
{
    /// <summary>The panel, for the caller to place. Its popup goes over <paramref name="popups"/>.</summary>
    public static Element Build(Node popups, Action play)
    {
        // This line-up goes both into the popup's contents and to its component, which fills it
        // whenever the popup opens.
        var bosses = new BossLineUp(260);
        var contents = Ui.Column(12, bosses, Ui.Paragraph("Nobody is waiting their turn."));
        var popup = new GameModeBossBattlePopup { View = ModeWidgets.Popup(popups, contents), Bosses = bosses, Play = play };

        var entries =
            Ui.Column(30, ChapterObject.InOrder.Select(chapter => Ui.Column(10, ModeWidgets.Heading(chapter), Battle(chapter))));
        var panel = ModeWidgets.Panel("Face all of a chapter's bosses together, for double gold.", entries);
        panel.Add(new GameModeBossBattleDisplay { Content = entries, Popup = popup.Wired() });
        return panel;
    }

    private static UIButtonFix Battle(ChapterObject chapter)
    {
        // The order must match GameModeBossBattleButtonState.State, since the look is picked by
        // the state's number: Unlocked is 1 and so shows "Fight!".
        Element[] looks =
        [
            ModeWidgets.Note("lock", "Clear the\nHard hunt"),
            ModeWidgets.Note("sword", "Fight!", 130),
            ModeWidgets.Note("check", "Cleared"),
            ModeWidgets.Note("chest", "Reward waiting", 130).Pulsing(),
            ModeWidgets.Note("chest-open", "Reward claimed"),
        ];
        var bosses = new BossLineUp(230);
        var picture = new Image { Sprite = chapter.Banner, Fit = ImageFit.Cover }.With(
            Ui.Row(0, bosses.Flexed(), Ui.Solid(Palette.Dimmer).Sized(260, 276).Padded(14).With(looks)).Fill());

        var button = Ui.Tappable(ModeWidgets.Framed(picture)).Tall(300).Named($"Boss Chapter {chapter.Number}");
        // The component goes on the button itself because it casts its own node to Pressable.
        button.onUp = button.Add(new GameModeBossBattleButtonState
        {
            BossBattleChapter = chapter.Number,
            ChapterImage = picture,
            Bosses = bosses,
            Looks = looks,
        }).PlayGame;
        return button;
    }
}
