/*
 * Shows a text toast whose style picks both background and sound: Warning gets the warning picture
 * and the denied sound, any other style the info pair.
 */
namespace Tessaloom.Foundation.Alerts;

public sealed class ToastSlot : ToastSlotBase
{
    public required Image BackgroundImage { get; init; }

    public required Label MessageText { get; init; }

    protected override void PopulateUI(ToastRequest request)
    {
        var warns = request.Style == AlertPopupsManager.ToastStyles.Warning;
        BackgroundImage.Sprite = Ui.ThemeSprite(warns ? "toast-warning" : "toast-info");
        MessageText.Text = request.Message;
        World.PlaySound(warns ? "sfx/denied" : "sfx/toast");
    }
}
