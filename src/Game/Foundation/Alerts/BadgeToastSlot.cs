/*
 * Shows a badge toast by setting icon, title and subtitle together and playing a sound, so nothing
 * from the slot's last toast remains.
 */
namespace Tessaloom.Foundation.Alerts;

public sealed class BadgeToastSlot : ToastSlotBase
{
    public required Image BadgeIcon { get; init; }

    public required Label TitleText { get; init; }

    public required Label SubtitleText { get; init; }

    protected override void PopulateUI(ToastRequest request)
    {
        (BadgeIcon.Sprite, TitleText.Text, SubtitleText.Text) = (request.BadgeIcon, request.Message, request.BadgeSubtitle ?? "");
        World.PlaySound("sfx/notification");
    }
}
