/*
 * Turns a story's text into a book and removes it again on closing. OpenBook stores the story and
 * the reward's state, CreatePages cuts the text at the page breaks and binds the pieces into
 * papers, and CloseBook destroys the view. CreatePages reads the stored story and state, so both
 * must be set before it runs. CreateBook closes the former book first, so there is one at a time.
 */
using Tessaloom.Engine.UI.Books;
using static Tessaloom.Menus.Library.Stories.MenuTabLibraryReadBook;

namespace QBookCurlPro;

/// <summary>Binds a story into a book whose pages turn. The book exists only while it is open.</summary>
public sealed class Builder : Component
{
    private const int Indent = 10;

    private StoryBookItemObject bookStoryContent = new();
    private RewardState rewardState;

    /// <summary>Makes an empty book for a story, single-sided or not.</summary>
    public required Func<StoryBookItemObject, bool, BookView> BookProTemplatePrefab { get; init; }

    public required Func<PageSetup> LeftPagePrefab { get; init; }

    public required Func<PageSetup> RightPagePrefab { get; init; }

    public required UIButtonFix CloseBookButton { get; init; }

    public required Label Title { get; init; }

    public string PageDelimiter { get; init; } = StoryBookItemObject.PageBreak;

    /// <summary>Leaves the back of every paper blank.</summary>
    public bool SingleSidedBook { get; set; }

    public BookView? Book { get; private set; }

    public void OpenBook(StoryBookItemObject book, RewardState state, Action closeAction, Action claimAction)
    {
        (bookStoryContent, rewardState, Title.Text) = (book, state, book.BookTitle);
        CreatePages(claimAction);
        CloseBookButton.onUp = closeAction;
    }

    public void CreatePages(Action claimAction)
    {
        // The covers are made before the text is checked, so a story without text gives a book
        // with no papers, which can still be closed.
        var book = CreateBook();
        if (string.IsNullOrWhiteSpace(bookStoryContent.RawStoryText))
        {
            World.Log.Error("Your story text is empty! Please paste a story before building.");
            return;
        }

        // Pieces are trimmed but empty ones are kept, so two breaks in a row give a page without
        // text.
        var pieces = bookStoryContent.RawStoryText.Split(PageDelimiter, StringSplitOptions.TrimEntries);
        // The indent is added after the split, which would have trimmed it away.
        pieces[0] = new string(' ', Indent) + pieces[0];
        var sides = SingleSidedBook ? 1 : 2;
        // Rounds up to whole papers: 5 pieces on two sides give (5 + 1) / 2 * 2 = 6 pages, and on
        // one side 5.
        var totalPages = (pieces.Length + sides - 1) / sides * sides;
        // A paper's front is a right-hand page and its back the left-hand page that follows: 1 and
        // 2, then 3 and 4. In a single-sided book the back gets -1, which SetupPage leaves blank.
        for (var number = 1; number <= totalPages; number += sides)
            book.AddPaper(new Paper(Page(RightPagePrefab(), number), Page(LeftPagePrefab(), SingleSidedBook ? -1 : number + 1)));

        World.Log.Info($"Successfully generated book! {pieces.Length} chunks of text spread across {book.Papers.Count} papers.");

        Element Page(PageSetup page, int number)
        {
            // The index may lie outside the pieces, for a blank back or the page added by
            // rounding, and then the text is empty. The reward belongs to the last piece: with 5
            // pieces on 6 pages it stands on page 5.
            page.SetupPage(
                number, totalPages, pieces.ElementAtOrDefault(number - 1) ?? "", number == pieces.Length, bookStoryContent,
                book.FlipRightPage, book.FlipLeftPage, rewardState, claimAction);
            return ((Element)page.Node).Named(number > 0 ? $"Page_{number}" : "Page_Hidden");
        }
    }

    public void CloseBook()
    {
        Book?.Hidden().Destroy();
        Book = null;
    }

    public void RefreshRewardState(RewardState state)
    {
        rewardState = state;
        // Without an open book there is nothing to visit. Null takes the former claim action off
        // the buttons.
        foreach (var page in Book?.AllBelow<PageSetup>() ?? [])
            page.RefreshRewardUI(state, claimAction: null);
    }

    private BookView CreateBook()
    {
        CloseBook();
        Book = Node.AddChild(BookProTemplatePrefab(bookStoryContent, SingleSidedBook).Named("BookPro_Generated_Instance"));
        World.Log.Info("BookPro template clone created.");
        return Book;
    }
}
