/*
 * Builds the credits page: a scrolling column with the logo, three character figures, tiles of
 * roles and names, and a word of thanks.
 */
namespace Tessaloom.Menus.Settings;

internal static class CreditsLayout
{
    /// <summary>
    /// The column is at most 1080 wide, so its tiles do not stretch across a landscape window.
    /// </summary>
    public static Element Build(Action back) => Ui.Page("Credits", back, Ui.Scroll(Ui.Column(
        28,
        new Image { Sprite = Art.Sprite("boot/logo") }.Wide(640),
        Ui.Row(
            0,
            Ui.Figure(new Rig(Art.Rig("mobs/npcs"), "duvedezi"), 280),
            Ui.Figure(new Rig(Art.Rig("vorn")), 280),
            Ui.Figure(new Rig(Art.Rig("mobs/davadus"), "count"), 280).Set(count => count.FlipX = true)),
        Credit("Design, code, art, music and words", "The Vorn developers"),
        Credit("Typeface", "Open Sans, under the SIL Open Font License"),
        Credit("Built with", ".NET, raylib, Skia, SQLite and MoonSharp"),
        Credit("Catering", "Duvedezi, who ate it"),
        Ui.Text("Thank you for playing!", TextStyles.Heading.In(Palette.Gold))).Padded(36).AtMostWide(1080)));

    /// <summary>
    /// Sets the role in the hint style above the name.
    /// </summary>
    private static Image Credit(string role, string who) => Ui.Tile(Ui.Column(2, Ui.Text(role, TextStyles.Hint), Ui.Text(who)));
}
