/*
 * Fills a banner's labels, art and stage beads from the campaign's progress. Number decides which
 * chapter is shown and Revealed whether its content may be seen; the setters called by Setup read
 * these two. Setup runs on every enable, and UpdateDisplay lets other code ask for the same
 * refresh.
 */
using Tessaloom.Progression.Chapters;

namespace Tessaloom.Progression.Campaign;

/// <summary>A campaign banner: of the chapter to play next, or fixed to one chapter.</summary>
public sealed class CampaignProgressionMenuDisplay : Component
{
    /// <summary>Counts from 1. Without one the banner follows the active chapter.</summary>
    public int? NonDynamicChapter { get; set; }

    /// <summary>Keeps a fixed chapter's name and art a secret.</summary>
    public bool InDevelopment { get; init; }

    public required Label TitleChapterNumber { get; init; }

    public required Label TitleChapterName { get; init; }

    public required ChapterArt ChapterBannerArt { get; init; }

    public Label? ActiveStageText { get; init; }

    public Node? StageInfobox { get; init; }

    public StagePips? Pips { get; init; }

    private static PlayerChapterStageProgression Campaign => PlayerChapterStageProgression.Instance;

    private int Number => NonDynamicChapter ?? Campaign.LatestChapter;

    /// <summary>
    /// Null means the chapter is to be kept secret, which takes both the flag and a fixed chapter;
    /// a banner that follows the campaign always reveals. Number counts from 1, hence the index one
    /// lower.
    /// </summary>
    private ChapterStagesSpawnWave? Revealed =>
        InDevelopment && NonDynamicChapter is not null ? null : Campaign.Chapters[Number - 1];

    public void UpdateDisplay() => Setup();

    public void Setup()
    {
        SetTitleChapterNumber();
        SetTitleChapterName();
        SetChapterBannerArt();
        SetActiveStageText();
    }

    protected override void OnEnable() => Setup();

    private void SetTitleChapterNumber() => TitleChapterNumber.Text = $"CHPT. #{Number}";

    private void SetTitleChapterName() => TitleChapterName.Text = Revealed?.ChapterName ?? "???";

    private void SetChapterBannerArt()
    {
        // A secret chapter leaves the art and the beads untouched, while its name is shown as
        // question marks.
        if (Revealed is not { } chapter)
            return;

        ChapterBannerArt.Show(chapter);
        Pips?.Show(chapter);
    }

    private void SetActiveStageText()
    {
        // Both parts are optional, and a banner built without them skips these assignments.
        StageInfobox?.Active = !Campaign.IsMainCampaignCompleted;
        // Completion has to be tested first: once finished, ActiveChapter is -1, and looking up
        // its stage total would use index -2.
        ActiveStageText?.Text = Campaign.IsMainCampaignCompleted
            ? "You completed the game!\nPlease wait for more updates..."
            : $"Stage: {Campaign.ActiveStage} (of {Campaign.TotalStages(Campaign.ActiveChapter - 1)})";
    }
}
