/*
 * Called by LevelManagerTessaloom at the end of a run: PayAndCount first for rewards and kills,
 * then RecordOutcome, which sends the result to the progression of the current mode.
 */
using Tessaloom.Progression.Campaign;
using Tessaloom.Progression.Kills;
using Tessaloom.Progression.Modes;

namespace Tessaloom.Combat.Level;

/// <summary>Hands a finished run to whoever keeps its results.</summary>
internal static class RunRecords
{
    /// <summary>A run's gold and kills are never lost, so this is the same in victory and in defeat.</summary>
    public static void PayAndCount()
    {
        LevelRewardsManager.Instance.GiveRewards();
        SoloKillsTrackerV2.Instance.Save();
    }

    /// <summary>
    /// A lost Hunt or BossesBattle matches no case and records nothing; the campaign and ventures
    /// hear of defeats too.
    /// </summary>
    public static void RecordOutcome(bool won, float seconds)
    {
        var campaign = PlayerChapterStageProgression.Instance;
        switch (GameMode.Instance.CurrentGameMode)
        {
            // The plain case below takes what this guard lets through, the defeats.
            case GameModeTypes.MainCampaign when won:
                campaign.StageComplete(campaign.ActiveChapter, campaign.ActiveStage, seconds);
                break;
            case GameModeTypes.MainCampaign:
                campaign.StageFail(campaign.ActiveChapter, campaign.ActiveStage, seconds);
                break;
            case GameModeTypes.Hunt when won:
                var hunt = PlayerGameModeHuntProgression.Instance;
                hunt.DifficultyLevelCleared(hunt.ActiveHuntChapter, hunt.ActiveHuntDifficultyLevel);
                break;
            case GameModeTypes.BossesBattle when won:
                var battles = PlayerGameModeBossBattleProgression.Instance;
                // The level passed is a constant 1, where Hunt passes its active one.
                battles.DifficultyLevelCleared(battles.ActiveBossBattleChapter, 1);
                break;
            case GameModeTypes.VentureExploration:
                Venture.VentureManager.Instance.ProgressionUpdate(won, seconds);
                break;
        }
    }
}
