/*
 * Fills the boss line-up for the chosen chapter, then leaves buttons and rewards to ModePopup.
 */
using Tessaloom.Progression.RewardTracks;
using static Tessaloom.Progression.Modes.GameModeBossBattleButtonState;

namespace Tessaloom.Progression.Modes;

public sealed class GameModeBossBattlePopup() : ModePopup(ChapterMode.BossBattle)
{
    public required BossLineUp Bosses { get; init; }

    public void OpenPopup(int chapter, State state)
    {
        Bosses.Show(chapter, Color.White);
        // A battle is opened as level 1, which reaches Collect as level index 0.
        Open(chapter, 1, state == State.CollectRewards, state == State.RewardsCollected);
    }

    protected override bool Collect(int chapterIndex, int levelIndex) =>
        BossBattleModeLootboxRewardsProgression.Instance.CollectReward(chapterIndex, levelIndex);
}
