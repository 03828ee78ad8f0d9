using Tessaloom.Progression.Campaign;

namespace Tessaloom.Harness;

/// <summary>Short cuts to a later state of the game, for tests and the tour.</summary>
public static class Progress
{
    /// <summary>Records wins of the next campaign stages without playing them, as far as there are any.</summary>
    public static void ClearStages(this GameDriver game, int count)
    {
        game.World.Enter();
        for (var campaign = PlayerChapterStageProgression.Instance; count > 0 && !campaign.IsMainCampaignCompleted; count--)
            campaign.StageComplete(campaign.ActiveChapter, campaign.ActiveStage, duration: 90);
    }
}
