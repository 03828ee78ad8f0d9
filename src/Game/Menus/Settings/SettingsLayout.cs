/*
 * Builds the settings page, its top bar button and the credits screen, and hands the parts that
 * change to a SettingsMenuManager placed on the page itself. Presses reach that manager through
 * its singleton, while its OnEnable fills in the switches, texts and icon made here. Link buttons
 * depend on the configured page addresses, read once during the build. Buttons for panels of the
 * hub go through FromHub, which leaves the settings first.
 */
using Tessaloom.Menus.Home;

namespace Tessaloom.Menus.Settings;

internal static class SettingsLayout
{
    /// <summary>
    /// Looked up at each press. The buttons are built before the manager exists, so their lambdas
    /// must not fetch the instance early.
    /// </summary>
    private static SettingsMenuManager Manager => SettingsMenuManager.Instance;

    public static void Build(HomeShell shell)
    {
        // Kept in a variable because it is used twice: as the last button of the grid, and by the
        // manager, which shows or hides it at each opening.
        var console = Ui.Button(ButtonStyle.Quiet, "bug", "Log console", () => Manager.ToggleIngameDebugConsole());
        var content = Ui.Column(
            32,
            Ui.Panel(Ui.Column(
                18,
                Switch("music", "Music", () => Manager.ToggleMusic(), out var music),
                Switch("sound", "Sound effects", () => Manager.ToggleSFX(), out var sound))),
            Ui.Panel(Ui.Row(
                24,
                // Kinds without an account of their own to show keep this.
                new Image { Sprite = Ui.IconSprite("profile") }.Sized(120).As(out var icon),
                Ui.Column(0, Ui.Text("", align: TextAlign.Left).As(out var id), Ui.Text("", TextStyles.Body, TextAlign.Left).As(out var account)).Flexed())),
            Ui.Grid(490, 124, 20, Links(World.Current.Settings.Pages).Append(console)).Set(grid => grid.CentersLastRow = true),
            Ui.Figure(new Rig(Art.Rig("vorn")), 340),
            Ui.Text("", TextStyles.Hint).As(out var version));

        var page = shell.Screens.AddChild(Ui.Page("Settings", () => Manager.CloseSettingsMenu(), Ui.Scroll(content.Padded(36).AtMostWide(1080))));
        // Being on the page makes the page the manager's Node, so switching Node.Active shows or
        // hides the whole screen. The credits are a separate child of shell.Screens and can
        // therefore stay visible while this page is inactive.
        page.Add(new SettingsMenuManager
        {
            MusicUIToggle = music,
            SfxUIToggle = sound,
            VersionText = version,
            GoogleEmailText = account,
            LootLockerPlayerIDText = id,
            LoggedInIconIndicator = icon,
            IngameDebugConsoleToggleButton = console,
            CreditsScreen = shell.Screens.AddChild(CreditsLayout.Build(() => Manager.ExitCreditsScreen())),
        });
        shell.TopBar.AddChild(Ui.IconButton("gear", () => Manager.OpenSettingsMenu(), 96).Named("Settings"));
    }

    // The flip follows the tap rather than the change notice, which opening the screen raises too.
    private static Image Switch(string icon, string caption, Action flip, out UIToggleFix toggle) => Ui.Tile(Ui.Row(
        24,
        Ui.Icon(icon, 84),
        Ui.Text(caption, TextStyles.Heading, TextAlign.Left).Flexed(),
        Ui.Switch(true).Named(caption + " switch").Set(control => control.onUp = flip).As(out toggle)));

    // A page without an address would open nothing, so its button is left out.
    private static IEnumerable<Element> Links(PageAddresses pages)
    {
        (string Icon, string Caption, string Address, Action Open)[] links =
        [
            ("question", "FAQ & Support", pages.Faq, () => Manager.OpenFAQandSupportPage()),
            ("shield", "Privacy Policy", pages.PrivacyPolicy, () => Manager.OpenPrivacyPolicyPage()),
            ("note", "Changelog", pages.Changelog, () => Manager.OpenOfficialWikiChangelogPage()),
            ("arcade", "More Games", pages.Developer, () => Manager.OpenMoreGamesPage()),
            ("chat", "Discord", pages.Discord, () => Manager.OpenDiscordPage()),
            ("camera", "Instagram", pages.Instagram, () => Manager.OpenInstagramPage()),
            ("trash", "Delete Account", pages.AccountDeletion, () => Manager.OpenAccountDeletionPage()),
        ];

        // The four buttons after the links have no address to test and are present whatever the
        // settings hold. With one of the seven addresses missing, the result is six links plus
        // four, and the caller appends the console button as the eleventh.
        return
        [
            .. links.Where(link => link.Address != "").Select(link => Ui.Button(ButtonStyle.Quiet, link.Icon, link.Caption, link.Open)),
            Ui.Button(ButtonStyle.Secondary, "note", "Dev Note", () => FromHub(hub => hub.ToggleDevNotePanel(true))),
            Ui.Button(ButtonStyle.Secondary, "sticker", "Stickers", () => FromHub(hub => hub.ToggleTGStickersPanel(true))),
            Ui.Button(ButtonStyle.Secondary, "book", "Story", () => FromHub(hub => hub.ToggleStorySlideshowPanel(true))),
            Ui.Button(ButtonStyle.Secondary, "heart", "Credits", () => Manager.EnterCreditsScreen()),
        ];
    }

    /// <summary>
    /// Closing comes first because it makes the hub active again; the panel is then opened on a hub
    /// that is showing. Credits do not pass through here, since they return to the settings.
    /// </summary>
    private static void FromHub(Action<HomeMenuManager> open)
    {
        Manager.CloseSettingsMenu();
        open(HomeMenuManager.Instance);
    }
}
