namespace Tessaloom.Theme;

/// <summary>A carousel: its children are pages, of which the focused one glides to the middle. Pages must not float.</summary>
public sealed partial class @swipe : Element, IDraggable, IScrollable
{
    private const float FlickPages = 0.12f;

    // A fifth and a tenth of the way in each of sixty frames a second.
    private const float Brisk = 13.4f;
    private const float Gentle = 6.3f;
    private float position;
    private float autoSwipeTimer;
    private (float X, int Page)? grab;

    public swipe(float pageWidth, float gap = 0)
    {
        (PageWidth, Gap, Blocks) = (pageWidth, gap, true);
        Add(new EveryFrame(Tick));
    }

    /// <summary>The automatic run has shown the last page for its full delay.</summary>
    public event Action? OnAutoSwipeEnd;

    /// <summary>A step or a jump changed the page.</summary>
    public event Action? onChange;

    /// <summary>Another page has the focus, for whatever reason.</summary>
    public event Action? FocusChanged;

    public enum SwipeHandleType
    {
        Button,
        TouchDrag,
        Auto,
    }

    public SwipeHandleType Type { get; init; }

    public float PageWidth { get; set => Change(ref field, value); }

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the focused page rests within the padding: 0 is on the left, 1 on the right.</summary>
    public float RestsAt { get; set => Change(ref field, value); } = 0.5f;

    public float AutoSwipeDelay { get; init; } = 2;

    /// <summary>Shows how much of the automatic delay has passed.</summary>
    public Bar? ProgressBar { get; init; }

    public int FocusedElementIndex { get; private set; }

    public bool IsAnimating => Math.Abs(position - FocusedElementIndex) > 0.002f;

    private int LastPage => Math.Max(0, Children.Count(page => page.Active) - 1);

    public int GoNext(bool instantMove = false, bool instantElementFocusVisualUpdate = false) =>
        Step(1, instantMove, instantElementFocusVisualUpdate);

    public int GoBack(bool instantMove = false, bool instantElementFocusVisualUpdate = false) =>
        Step(-1, instantMove, instantElementFocusVisualUpdate);

    /// <summary>The pages' sizes jump only when both flags are set.</summary>
    public void GoTo(int index, bool instantMove = false, bool instantElementFocusVisualUpdate = false)
    {
        if (index == 0)
            autoSwipeTimer = 0;
        else
            onChange?.Invoke();
        Focus(index, instantMove, instantElementFocusVisualUpdate);
    }

    public void WhichButtonClicked(int index) => Focus(index);

    public bool TakesDrag(Vector2 direction) => Type == SwipeHandleType.TouchDrag && Math.Abs(direction.X) > Math.Abs(direction.Y);

    public void BeginDrag(Vector2 from) => grab = (ToLocal(from).X + position * (PageWidth + Gap), FocusedElementIndex);

    public void Drag(Vector2 to)
    {
        position = Math.Clamp((grab.GetValueOrDefault().X - ToLocal(to).X) / (PageWidth + Gap), -0.3f, LastPage + 0.3f);
        Focus((int)MathF.Round(position));
    }

    public void EndDrag()
    {
        var moved = position - FocusedElementIndex;
        if (grab?.Page == FocusedElementIndex && Math.Abs(moved) > FlickPages)
            Step(Math.Sign(moved));
        grab = null;
    }

    public void Scroll(float notches) => Step(-Math.Sign(notches));

    private int Step(int by, bool instantMove = false, bool instantSizes = false)
    {
        if (FocusedElementIndex + by >= 0 && FocusedElementIndex + by <= LastPage)
        {
            onChange?.Invoke();
            autoSwipeTimer = 0;
            Focus(FocusedElementIndex + by, instantMove, instantSizes);
        }

        return FocusedElementIndex;
    }

    private void Focus(int index, bool instantMove = false, bool instantSizes = false)
    {
        sizesJump |= instantMove && instantSizes;
        (var before, FocusedElementIndex) = (FocusedElementIndex, Math.Clamp(index, 0, LastPage));
        if (instantMove)
            position = FocusedElementIndex;
        if (before != FocusedElementIndex)
            FocusChanged?.Invoke();
    }

    private void Tick(float seconds)
    {
        if (Type == SwipeHandleType.Auto)
            RunTimer(seconds);
        if (grab is null)
            Glide(Maths.Damping(Type == SwipeHandleType.TouchDrag ? Gentle : Brisk, seconds));
        Pose(Maths.Damping(Gentle, seconds));
        sizesJump &= pages.Count == 0;
    }

    private void Glide(float share) =>
        position = IsAnimating ? float.Lerp(position, FocusedElementIndex, share) : FocusedElementIndex;

    private void RunTimer(float seconds)
    {
        autoSwipeTimer += seconds;
        ProgressBar?.Value = autoSwipeTimer / AutoSwipeDelay;
        if (autoSwipeTimer < AutoSwipeDelay)
            return;

        if (FocusedElementIndex == LastPage)
        {
            OnAutoSwipeEnd?.Invoke();
            World.Log.Info($"Slideshow ended (total={FocusedElementIndex + 1}).");
        }

        GoNext();
        autoSwipeTimer = 0;
    }
}
