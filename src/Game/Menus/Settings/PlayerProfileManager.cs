/*
 * Copies the player's name and ID from the login session into the profile button, the profile
 * panel and the name editor. A change of name runs from OpenNameEditor through SaveNameEditor to a
 * waiting job, which closes the editor and refills the labels once the session reports the update
 * as finished. Nothing is cached here, so a label shows an old name until its setup method runs
 * again.
 */
using Tessaloom.Online.Session;

namespace Tessaloom.Menus.Settings;

/// <summary>Shows the player's name, and lets one with an account change it.</summary>
public sealed class PlayerProfileManager : Component
{
    public required Label ProfileButtonPlayerName { get; init; }

    public required Element PlayerProfilePanel { get; init; }

    public required Label ProfilePanelPlayerName { get; init; }

    public required Label ProfilePanelPlayerPublicID { get; init; }

    public required Element NameEditorWindow { get; init; }

    public required TextField NameInputField { get; init; }

    public required Label NameFieldEdited { get; init; }

    private static LootLockerPlayerAuth Session => LootLockerPlayerAuth.Instance;

    /// <summary>
    /// Read from the session at each use and escaped, so that markup characters in a name show as
    /// plain text.
    /// </summary>
    private static string ShownName => Markup.Escape(Session.LootLockerPlayerName);

    public void SetupProfileButton() => ProfileButtonPlayerName.Text = ShownName;

    public void SetupProfilePanel() =>
        (ProfilePanelPlayerName.Text, ProfilePanelPlayerPublicID.Text) = (ShownName, $"Player ID: {Session.LootLockerPlayerID}");

    public void TogglePlayerProfilePanel(bool open)
    {
        SetupProfilePanel();
        PlayerProfilePanel.Active = open;
    }

    /// <summary>
    /// Flips whatever state the window is in, so callers must know it: CancelNameEditor on a closed
    /// window would open it.
    /// </summary>
    public void ToggleNameEditorWindow() => NameEditorWindow.Active = !NameEditorWindow.Active;

    public void OpenNameEditor()
    {
        if (Session.SelectedLoginOption == LoginOptions.Guest)
        {
            AlertPopupsManager.Instance.ToastMessage("Guest cannot change name.", AlertPopupsManager.ToastStyles.Warning);
            return;
        }

        ToggleNameEditorWindow();
        NameFieldEdited.Text = ShownName;
        World.Interface.Focus = NameInputField;
    }

    public void CancelNameEditor()
    {
        NameInputField.Text = "";
        ToggleNameEditorWindow();
    }

    public void SaveNameEditor()
    {
        if (!NameRule.Accepts(NameInputField.Text))
            return;

        StartJob(Session.LootLockerSetPlayerNameRoutine(NameInputField.Text));
        // Started second because it waits for the in-progress flag to drop; if the flag were not
        // yet raised, it would close the editor at once.
        StartJob(IsNameChangeInProgressRoutine());
    }

    protected override void Awake() => SetupProfileButton();

    private IEnumerable<Wait> IsNameChangeInProgressRoutine()
    {
        AlertPopupsManager.Instance.BlockInput(true, loading: true);
        yield return Wait.Until(() => !Session.LootLockerPlayerNameUpdateInProgress);
        CancelNameEditor();
        SetupProfileButton();
        SetupProfilePanel();
        AlertPopupsManager.Instance.BlockInput(false, loading: true);
    }
}
