namespace Tessaloom.Foundation.Alerts;

/// <summary>
/// Shows toasts strictly in the order asked for, in a fixed set of slots. It runs in real time, so a pause stops none.
/// </summary>
public sealed class ToastStackManager : Component
{
    private readonly Queue<ToastRequest> pendingQueue = [];
    private readonly List<ToastSlotBase> activeSlots = [];
    private bool isProcessing;

    public required ToastPool[] Pools { get; init; }

    public int MaxVisible { get; init; } = 5;

    public float StaggerDelay { get; init; } = 0.2f;

    public float DefaultDuration { get; init; } = 0.5f;

    public void ShowToast(string message, AlertPopupsManager.ToastStyles style, float duration) =>
        Enqueue(new ToastRequest(ToastType.Text, message, style, duration < 0 ? DefaultDuration : duration));

    public void ShowBadgeToast(string title, string? subtitle, Picture? badgeIcon, float duration) =>
        Enqueue(new ToastRequest(ToastType.Badge, title, AlertPopupsManager.ToastStyles.Info, duration, badgeIcon, subtitle));

    public void ClearAll()
    {
        pendingQueue.Clear();
        foreach (var slot in activeSlots.ToArray())
            slot.HideImmediate();
    }

    private void Enqueue(ToastRequest request)
    {
        pendingQueue.Enqueue(request);
        if (!isProcessing)
            StartJob(ProcessQueue(), Segment.RealTime);
    }

    // The first step only marks the job as running, so every request of this frame joins it and the stagger applies to them all.
    private IEnumerable<Wait> ProcessQueue()
    {
        isProcessing = true;
        yield return Wait.Frame;
        while (pendingQueue.TryPeek(out var head))
        {
            if (activeSlots.Count >= MaxVisible || FreeSlot(head.Type) is not { } slot)
            {
                yield return Wait.Frame;
                continue;
            }

            activeSlots.Add(slot);
            slot.Node.BringToFront();
            slot.Show(pendingQueue.Dequeue(), () => activeSlots.Remove(slot));
            if (pendingQueue.Count > 0)
                yield return Wait.Seconds(StaggerDelay);
        }

        isProcessing = false;
    }

    private ToastSlotBase? FreeSlot(ToastType type) =>
        Pools.Where(pool => pool.Type == type).SelectMany(pool => pool.Slots).FirstOrDefault(slot => !slot.IsActive);
}
