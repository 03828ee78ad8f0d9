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

    public void UpdateDisplay()
    {
        var campaign = PlayerChapterStageProgression.Instance;
        var number = NonDynamicChapter ?? campaign.LatestChapter;
        var chapter = InDevelopment && NonDynamicChapter is not null ? null : campaign.Chapters[number - 1];
        TitleChapterNumber.Text = $"CHPT. #{number}";
        TitleChapterName.Text = chapter?.ChapterName ?? "???";
        if (chapter is not null)
        {
            ChapterBannerArt.Show(chapter);
            Pips?.Show(chapter);
        }

        StageInfobox?.Active = !campaign.IsMainCampaignCompleted;
        ActiveStageText?.Text = campaign.IsMainCampaignCompleted
            ? "You completed the game!\nPlease wait for more updates..."
            : $"Stage: {campaign.ActiveStage} (of {campaign.TotalStages(campaign.ActiveChapter - 1)})";
    }

    protected override void OnEnable() => UpdateDisplay();
}
