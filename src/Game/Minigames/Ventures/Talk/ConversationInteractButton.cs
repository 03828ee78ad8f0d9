/*
 * Passes requests about the talk button, joystick, dimmer and zoom on to the scene's
 * GameplayMenuManager, found once in Awake. TakeControls and ReturnControls mirror each other, so
 * a step added to one needs its opposite in the other.
 */
using Tessaloom.Combat.Hud;

namespace Venture;

/// <summary>Takes the controls away for a conversation and gives them back after it.</summary>
public sealed class ConversationInteractButton : Component
{
    private GameplayMenuManager? manager;

    public void Show() => manager!.ToggleButtonInteract(true);

    /// <summary>
    /// Does nothing while there is no manager, whereas Show and the rest need one.
    /// </summary>
    public void Hide() => manager?.ToggleButtonInteract(false);

    public void ShowJoystick() => manager!.ToggleJoystickMovement(true);

    public void HideJoystick() => manager!.ToggleJoystickMovement(false);

    public void TurnOnDimmer() => manager!.ToggleConversationDimmedOverlay(true);

    public void TurnOffDimmer() => manager!.ToggleConversationDimmedOverlay(false);

    public void ZoomIn() => manager!.ToggleConversationZoom(true);

    public void ZoomOut() => manager!.ToggleConversationZoom(false);

    public void TakeControls()
    {
        Hide();
        HideJoystick();
        TurnOnDimmer();
        ZoomIn();
    }

    public void ReturnControls()
    {
        Show();
        ShowJoystick();
        TurnOffDimmer();
        ZoomOut();
    }

    /// <summary>A script that opened the shop leaves the controls to the shop's panel.</summary>
    public void MoonlightingMerchantCustomConvoEndLogic()
    {
        // With the shop open, the controls come back later, when
        // ToggleMoonlightingMerchantShopPanel closes it.
        if (!VentureMenuManager.Instance.MoonlightingMerchantShopIsOpen)
            ReturnControls();
    }

    protected override void Awake() => manager = World.Scenes.Root.FindBelow<GameplayMenuManager>();
}
