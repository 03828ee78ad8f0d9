/*
 * Puts the gold a sale would bring into the confirmation text, then shows or hides the popup.
 */
namespace FishingMiniGame;

/// <summary>Asks before fish are sold.</summary>
public sealed record SalePopup(Popup Popup, Label Text, Control Confirm)
{
    public void Toggle(bool open, int gold)
    {
        Text.Text = $"You will receive {gold} Gold.";
        Popup.Active = open;
    }
}
