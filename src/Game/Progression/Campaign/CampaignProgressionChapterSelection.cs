/*
 * Opens and closes the chapter panel and steers its pager. Enabling the component limits the pager
 * to the open chapters, after which OpenPanel moves it to the chapter to play next. ClosePanel
 * rewinds it before hiding the node.
 */
namespace Tessaloom.Progression.Campaign;

/// <summary>The panel in which the open chapters are browsed.</summary>
public sealed class CampaignProgressionChapterSelection : Component
{
    public required swipe Pager { get; init; }

    public void SetChapters() => Pager.ShowFirst(PlayerChapterStageProgression.Instance.GatedVisibleChapters);

    public void OpenPanel()
    {
        Node.Active = true;
        GoToActiveChapter();
    }

    public void ClosePanel()
    {
        GoToFirstChapter();
        Node.Active = false;
    }

    /// <summary>
    /// Chapters count from 1 and the pager from 0, so chapter 3 is element 2. After the campaign is
    /// finished this is the last open chapter.
    /// </summary>
    public void GoToActiveChapter() => Pager.GoTo(PlayerChapterStageProgression.Instance.LatestChapter - 1);

    public void GoToFirstChapter() => Pager.GoTo(0, instantMove: true, instantElementFocusVisualUpdate: true);

    protected override void OnEnable() => SetChapters();
}
