/*
 * Shows and hides the screens of a run on request. The pause and ability screens go through Hold,
 * which also stops and resumes the game; the retry prompt, boss alert and controls are plain
 * switches of Active. The two end screens go through ShowEnd, which clears the others away and
 * brings up the rewards. Conversations use the shade and the camera zoom, each with its own tween
 * channel.
 */
using Tessaloom.Combat.Weapons.Cards;
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Hud;

/// <summary>The screens and controls over a run or a venture. It holds no rules: the run decides and calls in.</summary>
public sealed class GameplayMenuManager : Singleton<GameplayMenuManager>
{
    private const float ConversationCameraSize = 7;

    private static readonly Color ConversationShade = Color.Black with { A = 100 };

    /// <summary>
    /// The camera's size from before a conversation, with 0 meaning that none is remembered.
    /// </summary>
    private float lensOrthographicSize;

    public required ParkedScreen PauseScreen { get; init; }

    public required ParkedScreen ChooseWeaponAbilityScreen { get; init; }

    public required Element RewardsInventoryOverlayScreen { get; init; }

    public required Element DefeatScreen { get; init; }

    public required Element VictoryScreen { get; init; }

    public required Element RetryScreen { get; init; }

    public required Element BossAlert { get; init; }

    public required Element JoystickMovement { get; init; }

    /// <summary>
    /// May be null, in which case toggling it does nothing.
    /// </summary>
    public Element? ButtonInteract { get; set; }

    public required Image ConversationDimmedOverlay { get; init; }

    public static void LeaveGameRoom() => ScenesManager.Instance.ProceedToMainMenuZoomFade();

    public void PauseGame() => Hold(PauseScreen, true);

    public void UnPauseGame() => Hold(PauseScreen, false);

    /// <summary>
    /// The inventory's change is announced and the upgrade levels are checked before the screen is
    /// shown and the game paused, so the choices are up to date when the player sees them.
    /// </summary>
    public void PresentChooseWeaponAbilityScreen()
    {
        InventoryEvent.Trigger(InventoryEventType.ContentChanged, Node.Name);
        ChooseWeaponAbilityScreen.Display.Find<InventoryDisplayChooseUpgradeLevels>()?.CheckUpgradeLevels();
        World.PlaySound("sfx/level-up");
        Hold(ChooseWeaponAbilityScreen, true);
    }

    public void CloseChooseWeaponAbilityScreen() => Hold(ChooseWeaponAbilityScreen, false);

    public void ShowRewardsInventoryOverlayScreen() => RewardsInventoryOverlayScreen.Active = true;

    public void ShowDefeatScreen() => ShowEnd(DefeatScreen);

    public void ShowVictoryScreen() => ShowEnd(VictoryScreen);

    public void ShowRetryScreen(bool shown) => RetryScreen.Active = shown;

    public void ToggleBossAlert(bool shown) => BossAlert.Active = shown;

    public void ToggleJoystickMovement(bool shown) => JoystickMovement.Active = shown;

    public void ToggleButtonInteract(bool shown) => ButtonInteract?.Active = shown;

    public void ToggleConversationDimmedOverlay(bool shown)
    {
        var overlay = ConversationDimmedOverlay;
        var (from, to) = shown ? (Color.Clear, ConversationShade) : (ConversationShade, Color.Clear);
        // Showing needs the overlay active before the fade, and hiding needs it to stay active
        // until the fade is over. So this only ever switches it on, and the end of the tween
        // settles the final state.
        overlay.Active |= shown;
        overlay.Tint = from;
        overlay.Tween(0.5f, t => overlay.Tint = Color.Lerp(from, to, t), channel: "shade").Then(() => overlay.Active = shown);
    }

    public void ToggleConversationZoom(bool zoomedIn)
    {
        if (World.Stage.Camera is not { } camera)
            return;

        // Only a camera at rest is remembered, or conversations in quick succession would creep closer for good.
        if (lensOrthographicSize == 0)
            lensOrthographicSize = camera.Size;

        // From a size of 9, zooming in goes from 9 to 7 in 0.7 seconds, and zooming out from 7 to
        // 9 in one. The remembered 9 is cleared only after the way out, so a conversation that
        // begins during it still returns to 9.
        var (from, to) = zoomedIn ? (camera.Size, ConversationCameraSize) : (ConversationCameraSize, lensOrthographicSize);
        camera.Size = from;
        camera.Node.Tween(zoomedIn ? 0.7f : 1, t => camera.Size = float.Lerp(from, to, t), channel: "zoom")
            .Then(() => lensOrthographicSize = zoomedIn ? lensOrthographicSize : 0);
    }

    /// <summary>
    /// Keeps screen and pause together: each call that shows a screen pauses the game, so it needs
    /// a matching call that hides it.
    /// </summary>
    private static void Hold(ParkedScreen screen, bool shown)
    {
        screen.Show(shown);
        if (shown)
            GameManager.Instance.Pause();
        else
            GameManager.Instance.UnPause();
    }

    /// <summary>
    /// The retry prompt, the alert and the stick are put away first so that none stays over the
    /// result. Hiding the stick also ends a drag in progress.
    /// </summary>
    private void ShowEnd(Element screen)
    {
        RetryScreen.Active = BossAlert.Active = JoystickMovement.Active = false;
        screen.Active = true;
        ShowRewardsInventoryOverlayScreen();
    }
}
