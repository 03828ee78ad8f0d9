/*
 * Builds the developer's note and the sticker page as popups under a given parent. Both pass
 * through Closing, which ties the close button to the matching toggle of HomeMenuManager, so the
 * button closes them in the same way as a tab click does. Sticker supplies the animated figures
 * for the second popup.
 */
namespace Tessaloom.Menus.Home;

/// <summary>The two panels in which the makers speak: their note and their stickers.</summary>
internal static class NoticePanelsLayout
{
    private const string Note =
        "Hello, and thank you for playing!\n\nVorn began as a doodle of a small green creature who would not share his dinner. "
        + "The vampires came later, and we are sorry about them.\n\nIf a stage has you stuck, merge and level your gear, "
        + "go hunting for a while, or sit by the pond. The horde will wait.";

    /// <summary>
    /// HomeMenuManager.Instance is asked for when the button is tapped, not while the popup is
    /// built, so the hub need not exist yet.
    /// </summary>
    public static Popup DevNote(Node parent) => Closing(
        Ui.Popup(parent, "Developer Note", Ui.Column(
            20,
            Ui.Card(Ui.Paragraph(Note, TextStyles.OnCard.Sized(35), TextAlign.Left).Padded(14)),
            Ui.Row(12, Ui.Figure(new Rig(Art.Rig("vorn")), 220), Ui.Text("The makers of Vorn")))),
        () => HomeMenuManager.Instance.ToggleDevNotePanel(false));

    /// <summary>
    /// With no page for the pack in the settings, a hint takes the button's place. That choice is
    /// made once, while the popup is built.
    /// </summary>
    public static Popup Stickers(Node parent) => Closing(
        Ui.Popup(parent, "Stickers", Ui.Column(
            28,
            Ui.Well(Ui.Row(
                0,
                Sticker("mobs/davadus", "pudding", "WALKING", -8),
                Sticker("vorn", "Weapon/none", "CHEER", 0),
                Sticker("mobs/npcs", "duvedezi", "TALK", 8))),
            Ui.Paragraph("Take Vorn and his acquaintances along to your chats."),
            World.Current.Settings.Pages.StickerPack == ""
                ? Ui.Text("The pack is not on offer in this build.", TextStyles.Hint)
                : Ui.Button(ButtonStyle.Primary, "sticker", "Get the pack", () => HomeMenuManager.Instance.OpenTGStickersPage()))),
        () => HomeMenuManager.Instance.ToggleTGStickersPanel(false));

    private static Popup Closing(Popup popup, Action close) => popup.Set(_ => popup.CloseButton.onUp = close);

    private static Element Sticker(string rig, string skin, string animation, float tilt)
    {
        var figure = Ui.Figure(new Rig(Art.Rig(rig), skin), 250);
        figure.Rig!.Play(animation);
        // Only the figure is tilted; the disc behind it is a separate element and stays level.
        return Ui.Frame(Ui.Icon(Ui.ThemeSprite("disc"), 236).Set(disc => disc.Tint = Palette.Cream), figure.Set(f => f.Rotation = tilt));
    }
}
