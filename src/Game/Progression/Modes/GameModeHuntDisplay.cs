/*
 * Sets the state of every hunt button from three sources: the campaign, the hunt's own flags and
 * the collected boxes. Buttons count from 1 and the lookups from 0, so chapter 2, level 3 is asked
 * for as (1, 2).
 */
using Tessaloom.Progression.Campaign;
using static Tessaloom.Progression.Modes.GameModeHuntButtonState;

namespace Tessaloom.Progression.Modes;

public sealed class GameModeHuntDisplay : ModeDisplay<GameModeHuntPopup>
{
    public void OpenPopup(int chapter, int level, State state) => Popup.OpenPopup(chapter, level, state);

    public override void UpdateDisplay()
    {
        // What the campaign opened is only saved with the hunt's next win, so it may have been forgotten since.
        PlayerGameModeHuntProgression.Instance.CheckCampaignStatus();
        foreach (var button in Content.AllBelow<GameModeHuntButtonState>())
            button.SetButtonState(StateOf(button.HuntChapter - 1, button.HuntDifficultyLevel - 1));
    }

    /// <summary>
    /// The chapter is tested first, so an unfinished campaign chapter shows as locked whatever its
    /// hunt flags say. Only a cleared level gets as far as the question of its box.
    /// </summary>
    private static State StateOf(int chapter, int level)
    {
        var hunt = PlayerGameModeHuntProgression.Instance;
        if (!PlayerChapterStageProgression.Instance.IsChapterCompleted(chapter))
            return State.ChapterLocked;
        if (!hunt.IsDifficultyLevelCleared(chapter, level))
            return hunt.IsDifficultyLevelUnlocked(chapter, level) ? State.Unlocked : State.PreviousDifficultyLocked;
        return ChapterStageLootboxRewardsObject.Of(ChapterMode.Hunt).IsCollected(chapter, level)
            ? State.RewardsCollected
            : State.CollectRewards;
    }
}
