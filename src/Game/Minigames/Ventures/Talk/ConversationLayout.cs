/*
 * Builds the conversation screen, hidden at first, and hands its elements to a ConversationPanel.
 * The runner's events then drive it: each line goes to the panel and to the portrait flipper, and
 * the end hides the screen. A button that fills the screen turns a tap, or the E key, into
 * Advance.
 */
using Tessaloom.Items.Skins;
using Tessaloom.Kit.Dialogue;

namespace Venture;

/// <summary>A cream card at the foot of the screen, with the speaker looking over it and the answers above.</summary>
internal static class ConversationLayout
{
    public static ConversationPanel Build(Element parent, DialogueRunner runner)
    {
        var portrait = new Image().Sized(200).At(Anchor.Center, y: -6);
        // Shares one frame with the portrait; the panel shows this figure only when the speaker
        // has no portrait of their own.
        var vorn = PlayerFigure.Build(230).At(Anchor.Center, y: -10);
        var name = Ui.Text("", TextStyles.Heading.Sized(44).In(Palette.Gold), TextAlign.Left);
        var words = Ui.Paragraph("", TextStyles.OnCard.Sized(48).In(Palette.Dusk), TextAlign.Left)
            .Set(label => label.VerticalAlign = 0);
        var more = Ui.Icon("arrow-down", 60).At(Anchor.BottomRight, -26, -30).Pulsing(0.12f);
        var choices = Ui.Column(16).Padded(70, 0);
        var nameplate = Ui.Pill(name).Spaced(new Insets(0, 140, 0, 0));
        var speaker = Ui.Row(24, Ui.Tile(Ui.Frame(portrait, vorn)).Sized(240), nameplate, Ui.Spring()).Padded(20, 0);
        var card = Ui.Card(words).Tall(310).Padded(new Insets(48, 40, 90, 44)).With(more);
        // The speaker row and the card ignore the pointer so that taps on them reach the button
        // filling the screen. The choices do not, since they must take their own taps.
        var stack = Ui.Column(8, choices, speaker.Set(row => row.IgnoresPointer = true), card.Set(e => e.IgnoresPointer = true));

        var tap = new UIButtonFix { Shortcut = Key.E, Sound = null, Sinks = false }.Named("Next").At(Anchor.Fill);
        var screen = Ui.Frame(tap, stack.Padded(new Insets(28, 0, 28, 44)).At(Anchor.BottomEdge).EasesIn())
            .At(Anchor.Fill).Hidden();
        var panel = screen.Add(new ConversationPanel
        {
            Runner = runner,
            Portrait = portrait,
            PlayerPortrait = vorn,
            SpeakerName = name,
            Words = words,
            More = more,
            Choices = choices,
            ChoiceButton = (text, choose) => Ui.Button(ButtonStyle.Secondary, text, choose).EasesIn(ShowHideSettings.Pop),
        });

        // The button is made before the panel it drives, so its handler can only be set here.
        tap.onUp = panel.Advance;
        runner.LineShown += panel.Show;
        // The flipper looks for the panel on its own node, so it must be added to this same
        // screen.
        runner.LineShown += screen.Add(new CustomDialogueSystemMethods()).OnConversationLine;
        runner.Ended += panel.Hide;
        parent.AddChild(screen);
        return panel;
    }
}
