/*
 * Runs one book's cell on the shelf, from its lock and gift marks to the payment of its reward.
 * ReadBook checks the campaign, swaps the shelf for the reading panel and hands the shared builder
 * this book with the callbacks for closing and claiming. ClaimReward then pays, shows the result
 * and records it. The saved state is read on each opening, and the marks are worked out in
 * OnEnable.
 */
using QBookCurlPro;
using Tessaloom.Online.Cloud;
using Tessaloom.Progression.Campaign;

namespace Tessaloom.Menus.Library.Stories;

/// <summary>A book on the shelf: it opens once its chapter is cleared, and pays once.</summary>
public sealed class MenuTabLibraryReadBook : Component
{
    private const int FlyingIcons = 15;

    /// <summary>
    /// The numbers are written to the save, so keep them as they are; Unclaimed must stay 0, the
    /// value read for a book with no entry.
    /// </summary>
    public enum RewardState
    {
        Unclaimed,
        Claimed,
    }

    public required StoryBookItemObject StoryBookItem { get; init; }

    public required Label TextBookNumber { get; init; }

    public required Image ImageBookIcon { get; init; }

    public required Element LockIcon { get; init; }

    /// <summary>Marks an open book whose reward is still inside.</summary>
    public required Element GiftIcon { get; init; }

    public required Builder BookBuilder { get; init; }

    /// <summary>The shelf with its heading and the library's back button.</summary>
    public required Element BooksGrid { get; init; }

    public required Element BooksPanel { get; init; }

    public RewardState State { get; private set; }

    public bool IsBookUnlocked()
    {
        // During the campaign a book opens once its chapter is behind the player: with chapter 3
        // active, books of chapters 1 and 2 are open and that of 3 is shut. After the last chapter
        // there is no later one to reach, so the limit becomes the visible chapters, the last
        // included.
        var (chapter, campaign) = (StoryBookItem.ChapterUnlocked, PlayerChapterStageProgression.Instance);
        return campaign.ActiveChapter == PlayerChapterStageProgression.Finished
            ? chapter <= campaign.GatedVisibleChapters
            : chapter < campaign.ActiveChapter;
    }

    public void ReadBook()
    {
        if (!IsBookUnlocked())
        {
            AlertPopupsManager.Instance.ToastMessage($"Clear Campaign Chapter {StoryBookItem.ChapterUnlocked}", AlertPopupsManager.ToastStyles.Info);
            return;
        }

        (BooksGrid.Active, BooksPanel.Active) = (false, true);
        // The state must be loaded before OpenBook, which is passed it.
        LoadRewardState();
        BookBuilder.OpenBook(StoryBookItem, State, CloseBook, ClaimReward);
    }

    public void LoadRewardState() => State = (RewardState)BooksRewardStates.LoadState(StoryBookItem.BookID, BooksRewardStates.Key);

    public void CloseBook()
    {
        (BooksPanel.Active, BooksGrid.Active) = (false, true);
        BookBuilder.CloseBook();
    }

    public void ClaimReward()
    {
        // The state is tested first, so a claimed book does not reach Give. If Give returns false,
        // the book stays unclaimed and can be tried again.
        if (State == RewardState.Claimed || !Grant.Give(StoryBookItem.Reward, updateType: WalletInventoryEventTypes.AddAnimated))
            return;

        State = RewardState.Claimed;
        BookBuilder.RefreshRewardState(State);
        // Currency gets flying icons; other items in the reward are granted without them.
        foreach (var line in StoryBookItem.Reward.Where(line => line.InventoryItem is CurrencyItem))
            AddCurrencyAnimator.Instance.Animate(line.InventoryItem, FlyingIcons, AlertPopupsManager.Instance.OverlayEmptyObject, line.Amount);

        World.PlaySound("sfx/reward");
        // The claim goes into the save before the cloud save is started, or the upload could miss
        // it.
        BooksRewardStates.SaveState(StoryBookItem.BookID, (int)State, BooksRewardStates.Key);
        LootLockerFiles.Instance.LootLockerSaveGameToCloud(nameof(MenuTabLibraryReadBook));
    }

    protected override void OnEnable()
    {
        // The number comes from the cell's place among its parent's children, so this component
        // must sit on the grid's direct child, and reordering the books renumbers them.
        TextBookNumber.Text = $"#{Node.Parent!.Children.TakeWhile(cell => cell != Node).Count():D2}";
        (ImageBookIcon.Sprite, ImageBookIcon.Scale) = (StoryBookItem.BookIcon, new Vector2(StoryBookItem.BookIconScale));
        LockIcon.Active = !IsBookUnlocked();
        // The gift needs an open book and an unclaimed reward. ClaimReward does not touch it, so
        // it goes out when OnEnable next runs.
        GiftIcon.Active = !LockIcon.Active && !BooksRewardStates.IsClaimed(StoryBookItem);
    }
}
