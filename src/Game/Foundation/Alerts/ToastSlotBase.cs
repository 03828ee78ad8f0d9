namespace Tessaloom.Foundation.Alerts;

/// <summary>One place in the toast stack: eases in, stays, then closes its gap while it eases out.</summary>
public abstract class ToastSlotBase : Component
{
    private const float LayoutCollapseDuration = 0.2f;

    private Action? onComplete;

    public required ShowHideAnimator ToastAnimator { get; init; }

    public float DefaultHeight { get; init; } = 80;

    public bool IsActive { get; private set; }

    private Element Slot => (Element)Node;

    public void Show(ToastRequest request, Action completed)
    {
        (onComplete, IsActive, Slot.Height, Slot.Active) = (completed, true, DefaultHeight, true);
        PopulateUI(request);
        StartJob(Lifetime(request.Duration), Segment.RealTime);
    }

    public void HideImmediate() => Deactivate();

    protected abstract void PopulateUI(ToastRequest request);

    private IEnumerable<Wait> Lifetime(float duration)
    {
        yield return Wait.For(ToastAnimator.Show());
        yield return Wait.Seconds(duration);
        ToastAnimator.Hide();
        for (var elapsed = 0f; elapsed < LayoutCollapseDuration || ToastAnimator.IsPlaying;)
        {
            elapsed += World.Clock.RealDeltaTime;
            Slot.Height = DefaultHeight * (1 - Maths.Clamp01(elapsed / LayoutCollapseDuration));
            yield return Wait.Frame;
        }

        Deactivate();
    }

    private void Deactivate()
    {
        var completed = onComplete;
        (onComplete, IsActive, Slot.Active) = (null, false, false);
        completed?.Invoke();
    }
}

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
