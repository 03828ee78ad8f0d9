using System.Globalization;
using System.Text;

namespace Tessaloom.Online.Notifications;

/// <summary>Shows a notification in the window when it falls due.</summary>
internal sealed class NotificationBanner : Component
{
    private const float Seconds = 5;

    protected override void Awake() => Listen<NotificationReceived>(notice =>
    {
        var (title, body) = (WithoutEmoji(notice.Notification.Title), WithoutEmoji(notice.Notification.Body));
        AlertPopupsManager.Instance.ToastStackManager.ShowBadgeToast(title, body, Ui.IconSprite("bell"), Seconds);
    });

    // Text is drawn from outlines, which colour emoji do not have.
    private static string WithoutEmoji(string text) => string.Concat(text.EnumerateRunes()
        .Where(rune => Rune.GetUnicodeCategory(rune) != UnicodeCategory.OtherSymbol && rune.Value != 0xFE0F)).Trim();
}
