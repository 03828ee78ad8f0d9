namespace Tessaloom.Theme;

/// <summary>A carousel: its children are pages, of which the focused one glides to the middle. Pages must not float.</summary>
public sealed class @swipe : Element, IDraggable, IScrollable
{
    private const float UnfocusedScale = 0.8f;
    private const float FlickPages = 0.12f;

    private readonly List<Element> pages = [];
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

    public bool IsAnimating => Math.Abs(position - FocusedElementIndex) > 0.01f;

    private int LastPage => Math.Max(0, Children.Count(page => page.Active) - 1);

    private Stack? Dots { get; set; }

    /// <summary>A row with a dot for each page so far, which shows the focus and goes to its page when tapped.</summary>
    public Stack BuildPagination(float dotSize = 44) => Dots = Ui.Row(
        dotSize / 5,
        Enumerable.Range(0, Children.Count).Select(page =>
            Ui.Tappable(Ui.Icon(Ui.ThemeSprite("dot"), dotSize), () => WhichButtonClicked(page))));

    /// <summary>Leaves only so many pages, from the first, and their dots.</summary>
    public void ShowFirst(int count)
    {
        foreach (var (index, shown) in Children.Index().Concat(Dots?.Children.Index() ?? []))
            shown.Active = index < count;
    }

    public int GoNext(bool instantMove = false) => Step(1, instantMove);

    public int GoBack(bool instantMove = false) => Step(-1, instantMove);

    public void GoTo(int index, bool instantMove = false)
    {
        if (index == 0)
            autoSwipeTimer = 0;
        else
            onChange?.Invoke();
        Focus(index, instantMove);
    }

    public void WhichButtonClicked(int index) => Focus(index, instantMove: false);

    public bool TakesDrag(Vector2 direction) => Type == SwipeHandleType.TouchDrag && Math.Abs(direction.X) > Math.Abs(direction.Y);

    public void BeginDrag(Vector2 from) => grab = (ToLocal(from).X + position * (PageWidth + Gap), FocusedElementIndex);

    public void Drag(Vector2 to)
    {
        position = Math.Clamp((grab.GetValueOrDefault().X - ToLocal(to).X) / (PageWidth + Gap), -0.3f, LastPage + 0.3f);
        Focus((int)MathF.Round(position), instantMove: false);
    }

    public void EndDrag()
    {
        var moved = position - FocusedElementIndex;
        if (grab?.Page == FocusedElementIndex && Math.Abs(moved) > FlickPages)
            Step(Math.Sign(moved), instantMove: false);
        grab = null;
    }

    public void Scroll(float notches) => Step(-Math.Sign(notches), instantMove: false);

    protected override Vector2 MeasureContent(float availableWidth) => base.MeasureContent(PageWidth) with { X = PageWidth };

    protected override void ArrangeContent(in Rect area)
    {
        pages.Clear();
        pages.AddRange(Children.OfType<Element>().Where(page => page.Active));
        foreach (var page in pages)
            page.Arrange(area with { X = area.X + (area.Width - PageWidth) * RestsAt, Width = PageWidth });
        Pose();
    }

    private int Step(int by, bool instantMove)
    {
        if (FocusedElementIndex + by >= 0 && FocusedElementIndex + by <= LastPage)
        {
            onChange?.Invoke();
            autoSwipeTimer = 0;
            Focus(FocusedElementIndex + by, instantMove);
        }

        return FocusedElementIndex;
    }

    private void Focus(int index, bool instantMove)
    {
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
            position = float.Lerp(position, FocusedElementIndex, Maths.Damping(13, seconds));
        Pose();
    }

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

    // Pages beyond the edge are faded out, so that they cost nothing to draw.
    private void Pose()
    {
        for (var i = 0; i < pages.Count; i++)
        {
            var (x, focus) = ((i - position) * (PageWidth + Gap), 1 - Maths.Clamp01(Math.Abs(i - position)));
            pages[i].LocalPosition = new Vector2(x, 0);
            pages[i].Scale = new Vector2(focus > 0.999f ? 1 : float.Lerp(UnfocusedScale, 1, focus));
            pages[i].Alpha = Math.Abs(x) - PageWidth * pages[i].Scale.X / 2 < Size.X / 2 ? 1 : 0;
            if (Dots?.Children.ElementAtOrDefault(i)?.Children[0] is Image dot)
                (dot.Scale, dot.Tint) = (new Vector2(float.Lerp(0.8f, 1.2f, focus)), Color.Lerp(Palette.Violet, Palette.Gold, focus));
        }
    }
}
