namespace Tessaloom.Engine.UI.Books;

/// <summary>A sheet of a book: the front lies right of the spine until it is turned, and the back left of it afterwards.</summary>
public sealed record Paper(Element Front, Element Back);

/// <summary>An open book. Children that are not pages lie under them, as its covers. This part: what is shown where.</summary>
public sealed partial class BookView : Pressable
{
    private readonly CurlPainter painter = new();
    private readonly List<Paper> papers = [];

    /// <summary>The right page fills the element, and the left one hangs out beside it.</summary>
    public bool RightPageOnly { get; init; }

    public IReadOnlyList<Paper> Papers => papers;

    /// <summary>The paper whose front is up; their number once all have been turned.</summary>
    public int CurrentPaper { get; private set; }

    private Vector2 Spine => new(RightPageOnly ? 0 : Size.X / 2, 0);

    private Vector2 Sheet => Size - Spine;

    public void AddPaper(Paper paper)
    {
        papers.Add(paper);
        this.With(
            paper.Front.At(Anchor.Span(RightPageOnly ? 0 : 0.5f, 0, 1, 1)),
            paper.Back.At(RightPageOnly ? Anchor.Span(-1, 0, 0, 1) : Anchor.Span(0, 0, 0.5f, 1)));
        UpdatePages();
    }

    private protected override void DrawChildren(DrawList list, in Brush brush)
    {
        var lifted = turning is { } index ? papers[index] : null;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element child && child != lifted?.Front && child != lifted?.Back)
                child.Draw(list, brush, cull: false);
        }

        if (lifted is null)
            return;

        var (curl, toScreen) = (new Curl(Sheet, corner), Matrix3x2.CreateTranslation(Spine) * brush.ToScreen);
        CurlPainter.PaintShadow(list, curl, Sheet, toScreen, brush.Alpha);
        painter.Paint(list, brush, lifted.Front, curl, toScreen, isBack: false);
        painter.Paint(list, brush, lifted.Back, curl, toScreen, isBack: true);
    }

    private void UpdatePages()
    {
        var (left, right) = turning is { } index ? (index - 1, index + 1) : (CurrentPaper - 1, CurrentPaper);
        foreach (var (i, (front, back)) in papers.Index())
        {
            (front.Active, back.Active) = (i == right || i == turning, i == left || i == turning);
            front.IgnoresPointer = back.IgnoresPointer = turning is not null;
        }
    }
}
