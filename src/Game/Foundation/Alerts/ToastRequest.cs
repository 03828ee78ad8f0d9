namespace Tessaloom.Foundation.Alerts;

public enum ToastType
{
    Text,
    Badge,
}

/// <param name="Message">The text of a text toast, the title of a badge.</param>
/// <param name="Duration">Seconds that it stays after easing in.</param>
public readonly record struct ToastRequest(
    ToastType Type,
    string Message,
    AlertPopupsManager.ToastStyles Style,
    float Duration,
    Picture? BadgeIcon = null,
    string? BadgeSubtitle = null);

/// <summary>The only slots that ever show toasts of a type.</summary>
public sealed record ToastPool(ToastType Type, ToastSlotBase[] Slots);
