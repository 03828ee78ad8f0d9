/*
 * Fills one side of a paper and shows just the parts that belong on it. SetupPage sets the text,
 * picture, page buttons and rewards, and ends in RefreshRewardUI, which can later be called alone
 * when the reward's state changes. The refresh relies on isLastStoryPage, so SetupPage must have
 * run before it.
 */
using static Tessaloom.Menus.Library.Stories.MenuTabLibraryReadBook;

namespace QBookCurlPro;

/// <summary>One side of a paper: the first carries the book's picture, and the story's last its reward.</summary>
public sealed class PageSetup : Component
{
    private bool isLastStoryPage;

    public required Label PageNumber { get; init; }

    public required Label StoryContentText { get; init; }

    public required Image BookIconImage { get; init; }

    public required UIButtonFix BackButton { get; init; }

    public required UIButtonFix NextButton { get; init; }

    public required Element RewardsDisplay { get; init; }

    public required UIButtonFix ClaimRewardButton { get; init; }

    public required Element RewardClaimedDisplay { get; init; }

    /// <param name="number">From 1; anything less makes a blank side.</param>
    public void SetupPage(
        int number, int totalPages, string content, bool isLastStoryPage, StoryBookItemObject book,
        Action flipRightAction, Action flipLeftAction, RewardState rewardState, Action claimAction)
    {
        // Of 6 pages, page 1 has only the next button, page 6 only the back button, and those
        // between have both. A blank side has neither.
        var printed = number > 0;
        this.isLastStoryPage = RewardsDisplay.Active = printed && isLastStoryPage;
        (PageNumber.Text, StoryContentText.Text) = printed ? ($"{number}", content) : ("", "");

        (BookIconImage.Active, BookIconImage.Sprite) = (number == 1 && book.BookIcon is not null, book.BookIcon);
        (BookIconImage.Scale, BookIconImage.Offset) = (new Vector2(book.BookIconScale), book.BookIconPosition);

        (BackButton.Active, BackButton.onUp) = (number > 1, flipLeftAction);
        (NextButton.Active, NextButton.onUp) = (printed && number < totalPages, flipRightAction);
        // Frames are added and none removed, so a second call on the same page would show the
        // rewards twice.
        if (this.isLastStoryPage)
            RewardsDisplay.With(book.Reward.Select(line => Ui.ItemFrame(150).Show(line.InventoryItemObject.Icon, caption: Ui.Number(line.Amount))));
        RefreshRewardUI(rewardState, claimAction);
    }

    public void RefreshRewardUI(RewardState rewardState, Action? claimAction)
    {
        // At most one of the two is shown: the mark for Claimed, the button for Unclaimed. A page
        // that is not the story's last shows neither.
        RewardClaimedDisplay.Active = isLastStoryPage && rewardState == RewardState.Claimed;
        ClaimRewardButton.Active = isLastStoryPage && rewardState == RewardState.Unclaimed;
        ClaimRewardButton.onUp = claimAction;
    }
}
