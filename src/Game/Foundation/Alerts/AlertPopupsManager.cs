namespace Tessaloom.Foundation.Alerts;

/// <summary>
/// How the game reports to the player: toasts, the no-internet alert, two input blockers and a layer above all rooms.
/// </summary>
public sealed class AlertPopupsManager : PersistentSingleton<AlertPopupsManager>
{
    private const float BadgeSeconds = 2;

    public enum ToastStyles
    {
        Info,
        Warning,
    }

    public required Element ConnectionErrorNoInternetAlert { get; init; }

    public required Element BlockInputLoadingPopup { get; init; }

    /// <summary>The unseen blocker; its release closes infoboxes.</summary>
    public required UIButtonFix BlockInputTransparentButton { get; init; }

    /// <summary>The parent for popups that must lie over every screen and the unseen blocker.</summary>
    public required Element OverlayEmptyObject { get; init; }

    public required ToastStackManager ToastStackManager { get; init; }

    /// <summary>A duration below 0 means the default.</summary>
    public void ToastMessage(string text, ToastStyles style = ToastStyles.Info, float duration = -1) =>
        ToastStackManager.ShowToast(text, style, duration);

    public void ToastBadgeAchievementMessage(string title, string? subtitle, Picture? sprite) =>
        ToastStackManager.ShowBadgeToast(title, subtitle, sprite, BadgeSeconds);

    public void ToggleNetworkErrorAlert(bool shown) => ConnectionErrorNoInternetAlert.Active = shown;

    /// <summary>The blockers keep no count: the last call decides.</summary>
    public void BlockInput(bool toggle, bool loading) =>
        (loading ? BlockInputLoadingPopup : BlockInputTransparentButton).Active = toggle;
}
