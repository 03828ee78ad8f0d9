/*
 * Switches the shop panel on or off, and gives the controls back only on closing, since the
 * conversation that opens the shop has already taken them.
 */
namespace Venture;

/// <summary>Opens and closes the moonlighting merchant's shop.</summary>
public sealed class VentureMenuManager : Singleton<VentureMenuManager>
{
    public required Element MoonlightingMerchantShopPanel { get; init; }

    public required ConversationInteractButton Controls { get; init; }

    public bool MoonlightingMerchantShopIsOpen => MoonlightingMerchantShopPanel.IsActiveInScene;

    public void ToggleMoonlightingMerchantShopPanel(bool toggle)
    {
        MoonlightingMerchantShopPanel.Active = toggle;
        if (!toggle)
            Controls.ReturnControls();
    }
}
