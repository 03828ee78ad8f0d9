/*
 * Closes open panels when a tab click is reported. The static methods send the signals; the
 * handler, registered in Awake, closes the hub's own panels and then runs the actions in Closers,
 * which stand for the other features.
 */
namespace Tessaloom.Menus.Home;

/// <summary>Keeps the menu's panels from piling up: a tab click closes whatever is still open.</summary>
public sealed class UIEventsManager : Component
{
    /// <summary>What closes each feature's panels.</summary>
    public required IReadOnlyList<Action> Closers { get; init; }

    public static void EmitMainMenuTabClickEvent(bool pcModeOnly) => World.Current.Events.Send(new OnMainMenuTabClick(pcModeOnly));

    public static void EmitEnterArcadeButtonClickEvent(bool pcModeOnly) => World.Current.Events.Send(new OnEnterArcadeButtonClick(pcModeOnly));

    protected override void Awake() => Listen<OnMainMenuTabClick>(MainMenuTabClickEventCalled);

    private void MainMenuTabClickEventCalled(OnMainMenuTabClick signal)
    {
        var hub = HomeMenuManager.Instance;
        // In PC mode the tab bar stays in view beside an open cover, so a tab click must close the
        // covers too. On mobile they hide the bar.
        if (signal.PCModeOnly && PCMode.PCManager.IsOn)
        {
            hub.ToggleArcadeDisplay(false);
            hub.ToggleRunesDisplay(false);
            hub.ToggleMainCampaignLootboxRewardsScreen(false);
        }

        hub.ToggleDevNotePanel(false);
        hub.ToggleTGStickersPanel(false);
        foreach (var close in Closers)
            close();
    }
}
