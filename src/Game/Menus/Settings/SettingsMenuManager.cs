/*
 * Switches between the hub, the settings and the credits, and shows the saved sound choices, the
 * version line and the account in use. Each time the node becomes active, OnEnable reads the
 * preferences and the session afresh, which includes the return from the credits. Sound switches
 * write to the preferences through Flip and then have the sound manager reload. The page buttons
 * pass an address from the world's settings to World.OpenPage.
 */
using System.Globalization;
using Tessaloom.Foundation.Sound;
using Tessaloom.Menus.Home;
using Tessaloom.Online.Session;
using Tessaloom.Online.Time;

namespace Tessaloom.Menus.Settings;

/// <summary>The settings screen, which replaces the hub while it is open.</summary>
public sealed class SettingsMenuManager : Singleton<SettingsMenuManager>
{
    public required UIToggleFix MusicUIToggle { get; init; }

    public required UIToggleFix SfxUIToggle { get; init; }

    public required Label VersionText { get; init; }

    public required Label GoogleEmailText { get; init; }

    public required Label LootLockerPlayerIDText { get; init; }

    public required Image LoggedInIconIndicator { get; init; }

    public required Element CreditsScreen { get; init; }

    public required Element IngameDebugConsoleToggleButton { get; init; }

    private PageAddresses Pages => World.Settings.Pages;

    public void OpenSettingsMenu() => (HomeMenuManager.Instance.Node.Active, Node.Active) = (false, true);

    /// <summary>
    /// Mirrors OpenSettingsMenu. The two must stay paired, because the hub's node is inactive for
    /// as long as the settings or credits show.
    /// </summary>
    public void CloseSettingsMenu() => (Node.Active, HomeMenuManager.Instance.Node.Active) = (false, true);

    public void EnterCreditsScreen() => (Node.Active, CreditsScreen.Active) = (false, true);

    /// <summary>
    /// Leaves the hub inactive and activates this node again, so OnEnable refreshes the screen.
    /// </summary>
    public void ExitCreditsScreen() => (Node.Active, CreditsScreen.Active) = (true, false);

    public void ToggleMusic() => Flip(SoundManager.MusicToggle, SoundManager.Instance.LoadMusic);

    public void ToggleSFX() => Flip(SoundManager.SFXToggle, SoundManager.Instance.LoadSFX);

    /// <summary>
    /// Does nothing when there is no debugger.
    /// </summary>
    public void ToggleIngameDebugConsole() => GameDataManager.Instance.Debugger?.Toggle();

    public void OpenFAQandSupportPage() => World.OpenPage(Pages.Faq);

    public void OpenPrivacyPolicyPage() => World.OpenPage(Pages.PrivacyPolicy);

    public void OpenOfficialWikiChangelogPage() => World.OpenPage(Pages.Changelog);

    public void OpenMoreGamesPage() => World.OpenPage(Pages.Developer);

    public void OpenDiscordPage() => World.OpenPage(Pages.Discord);

    public void OpenInstagramPage() => World.OpenPage(Pages.Instagram);

    public void OpenAccountDeletionPage() => World.OpenPage(Pages.AccountDeletion);

    protected override void OnEnable()
    {
        // A preference never saved counts as 1, meaning on. Flip uses the same default, so the
        // first tap on an untouched switch stores 0.
        MusicUIToggle.SetIsOn(World.Preferences.GetInt(SoundManager.MusicToggle, 1) == 1);
        SfxUIToggle.SetIsOn(World.Preferences.GetInt(SoundManager.SFXToggle, 1) == 1);
        IngameDebugConsoleToggleButton.Active = GameDataManager.Instance.ExposedIngameDebugConsole;

        var session = LootLockerPlayerAuth.Instance;
        var (tag, account) = Describe(session);
        // The invariant culture keeps the slashes and colon of the date format from turning into
        // local separators. The time is the one at opening and does not tick; a guest's line
        // carries the tag [GUE].
        VersionText.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"v{AppInfo.Version} ({AppInfo.BuildNumber}) {AppInfo.StoreTag} [{tag}]\n{LootLockerServerTime.Instance.ServerTime:dd/MM/yy HH:mm} UTC");
        LootLockerPlayerIDText.Text = $"Player ID: {session.LootLockerPlayerID}";
        // The pattern matches only when there is an account, so email logins leave the icon and
        // text as they are. Escaping lets texts such as "<n.a. = Guest>" show their angle
        // brackets.
        if (account is var (icon, text))
            (LoggedInIconIndicator.Sprite, GoogleEmailText.Text) = (Ui.IconSprite(icon), Markup.Escape(text));
    }

    /// <returns>The kind's tag, and its icon and account text; the kinds without an account of their own to show have none.</returns>
    private static (string Tag, (string Icon, string Text)? Account) Describe(LootLockerPlayerAuth session) => session.SelectedLoginOption switch
    {
        LoginOptions.Guest => ("GUE", ("profile", "<n.a. = Guest>")),
        LoginOptions.Google => ("GOO", ("globe", session.GoogleUserInfo.Email)),
        LoginOptions.Apple => ("APL", ("phone", User.Owner.AppleEmail is "" ? "<email not provided>" : User.Owner.AppleEmail)),
        LoginOptions.Email => ("EMA", null),
        LoginOptions.None => ("ERR", null),
        _ => ("", null),
    };

    /// <summary>
    /// Turns 1 into 0 and 0 into 1; any other stored number is left alone and apply is not called.
    /// The value is saved first because apply receives no argument telling it the new state.
    /// </summary>
    private void Flip(string preference, Action apply)
    {
        if (World.Preferences.GetInt(preference, 1) is not ((0 or 1) and var value))
            return;

        World.Preferences.SetInt(preference, 1 - value);
        apply();
    }
}
