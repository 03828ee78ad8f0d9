/*
 * Builds the pieces of a chapter mode's screens, from the explanation above a scrolled list to the
 * popup with its two buttons. Popup lays out the nodes and returns them as a view. A ModePopup
 * that holds such a view then goes through Wired, which joins the buttons to its methods and adds
 * it to the popup's node.
 */
using Tessaloom.Progression.Campaign;
using Tessaloom.Progression.RewardTracks;

namespace Tessaloom.Progression.Modes;

/// <summary>The pieces that the hunt's and the boss battle's layouts share.</summary>
internal static class ModeWidgets
{
    public static Stack Panel(string explanation, Stack entries) =>
        Ui.Column(
            16,
            Ui.Paragraph(explanation, TextStyles.Hint.Sized(32)).Spaced(new Insets(40, 0)),
            Ui.Scroll(entries.Padded(30, 12)));

    public static Stack Heading(ChapterObject chapter) => Ui.Row(
        20,
        Ui.Text($"Chapter {chapter.Number}", ChapterStyles.Number),
        Ui.Text(chapter.Name, TextStyles.Strong, TextAlign.Left).Flexed());

    /// <summary>A chapter's banner, cropped to fill a dark frame.</summary>
    public static Image Framed(Image picture) =>
        new Image { Sprite = Ui.ThemeSprite("plate"), Tint = Palette.Ink }.Padded(12).With(picture.Fill());

    public static Stack Note(string icon, string text, float iconSize = 96) =>
        Ui.Column(6, Ui.Icon(icon, iconSize), Ui.Paragraph(text, TextStyles.Tag));

    /// <summary>
    /// The buttons are caught with out variables in the middle of the tree, so that the view can
    /// hand them on. They get no handlers here, so a popup does nothing on a press until Wired has
    /// run.
    /// </summary>
    public static ModePopupView Popup(Node parent, Element contents)
    {
        var shelf = new RewardShelf(780);
        var stamp =
            Ui.Pill(Ui.Row(8, Ui.Icon("check", 48), Ui.Text("Claimed", TextStyles.Tag))).Tall(68).At(Anchor.TopRight, -16, 16);
        var popup = Ui.Popup(parent, "Chapter", Ui.Column(
            28,
            contents,
            Ui.Well(Ui.Column(24, Ui.Text("First win", TextStyles.Strong), shelf)).With(stamp),
            Ui.Button(ButtonStyle.Primary, "sword", "Let's go!").Sized(480, 150).As(out var start),
            Ui.Button(ButtonStyle.Confirm, "chest", "Claim").Sized(480, 150).As(out var claim)));
        return new ModePopupView(popup, shelf, start, claim, stamp);
    }

    /// <summary>
    /// Generic so that the caller gets its own popup type back and can end a chain of calls with
    /// this one. The handlers are set before the component joins the node.
    /// </summary>
    public static T Wired<T>(this T popup)
        where T : ModePopup
    {
        (popup.View.LeggoButton.onUp, popup.View.ClaimButton.onUp) = (popup.PlayGame, popup.CollectRewards);
        return popup.View.Popup.Add(popup);
    }
}
