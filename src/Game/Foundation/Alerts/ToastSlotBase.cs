/*
 * Runs one toast at a time in a reusable slot. Show marks the slot busy, has the subclass fill it
 * through PopulateUI and starts the Lifetime job, which ends in Deactivate. The queue reads
 * IsActive to find a free slot, and the completed callback tells it when the toast is gone.
 */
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

    /// <summary>Hiding the slot also ends its job.</summary>
    public void HideImmediate() => Deactivate();

    protected abstract void PopulateUI(ToastRequest request);

    private IEnumerable<Wait> Lifetime(float duration)
    {
        yield return Wait.For(ToastAnimator.Show());
        yield return Wait.Seconds(duration);
        ToastAnimator.Hide();
        // Runs until the gap has closed and the hide animation has ended, whichever is later.
        for (var elapsed = 0f; elapsed < LayoutCollapseDuration || ToastAnimator.IsPlaying;)
        {
            elapsed += World.Clock.RealDeltaTime;
            // With a DefaultHeight of 80, 0.05 seconds of collapse leave 60.
            Slot.Height = DefaultHeight * (1 - Maths.Clamp01(elapsed / LayoutCollapseDuration));
            yield return Wait.Frame;
        }

        Deactivate();
    }

    public void Deactivate()
    {
        // The callback is taken and cleared first, so a second call invokes nothing, and the
        // callback finds the slot already free.
        var completed = onComplete;
        (onComplete, IsActive, Slot.Active) = (null, false, false);
        completed?.Invoke();
    }
}
