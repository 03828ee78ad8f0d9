namespace Tessaloom.Theme;

// Where the pages and their dots stand, and how they show the focus.
public sealed partial class @swipe
{
    private const float UnfocusedScale = 0.8f;
    private const float FocusedDotScale = 1.2f;

    private readonly List<Element> pages = [];
    private Stack? dots;
    private bool sizesJump = true;

    /// <summary>A row with a dot for each page so far, which shows the focus and goes to its page when tapped.</summary>
    public Stack BuildPagination(float dotSize = 44) => dots = Ui.Row(
        dotSize / 5,
        Enumerable.Range(0, Children.Count)
            .Select(page => Ui.Tappable(Ui.Icon(Ui.ThemeSprite("dot"), dotSize), () => WhichButtonClicked(page))));

    /// <summary>Leaves only so many pages, from the first, and their dots.</summary>
    public void ShowFirst(int count)
    {
        foreach (var (index, shown) in Children.Index().Concat(dots?.Children.Index() ?? []))
            shown.Active = index < count;
    }

    protected override Vector2 MeasureContent(float availableWidth) => base.MeasureContent(PageWidth) with { X = PageWidth };

    protected override void ArrangeContent(in Rect area)
    {
        pages.Clear();
        pages.AddRange(Children.OfType<Element>().Where(page => page.Active));
        foreach (var page in pages)
            page.Arrange(area with { X = area.X + (area.Width - PageWidth) * RestsAt, Width = PageWidth });
        Pose(share: 0);
    }

    /// <param name="share">How much of the way to its size each page and dot goes.</param>
    private void Pose(float share)
    {
        for (var i = 0; i < pages.Count; i++)
        {
            var (page, x, focused) = (pages[i], (i - position) * (PageWidth + Gap), i == FocusedElementIndex);
            page.LocalPosition = new Vector2(x, 0);
            Resize(page, focused ? 1 : UnfocusedScale, share);

            // Pages beyond the edge are faded out, so that they cost nothing to draw.
            page.Alpha = Math.Abs(x) - PageWidth * page.Scale.X / 2 < Size.X / 2 ? 1 : 0;
            if (dots?.Children.ElementAtOrDefault(i)?.Children[0] is not Image dot)
                continue;

            Resize(dot, focused ? FocusedDotScale : UnfocusedScale, share);
            dot.Tint = focused ? Palette.Gold : Palette.Violet;
        }
    }

    private void Resize(Node node, float scale, float share)
    {
        var arrives = sizesJump || Math.Abs(scale - node.Scale.X) < 0.002f;
        node.Scale = new Vector2(arrives ? scale : float.Lerp(node.Scale.X, scale, share));
    }
}
