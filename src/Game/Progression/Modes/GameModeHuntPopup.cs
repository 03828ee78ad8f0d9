/*
 * Shows the text for the chosen difficulty and lets ModePopup do the rest. The state is reduced to
 * two flags: whether the box can be claimed and whether it has been collected.
 */
using Tessaloom.Progression.RewardTracks;
using static Tessaloom.Progression.Modes.GameModeHuntButtonState;

namespace Tessaloom.Progression.Modes;

public sealed class GameModeHuntPopup() : ModePopup(ChapterMode.Hunt)
{
    /// <summary>What is shown for easy, medium and hard.</summary>
    public required IReadOnlyList<Element> ModeContents { get; init; }

    public void OpenPopup(int chapter, int level, State state)
    {
        SetDifficultyLevelContents(level);
        Open(chapter, level, state == State.CollectRewards, state == State.RewardsCollected);
    }

    /// <summary>
    /// Level counts from 1: level 2 shows the entry at index 1 and hides the others.
    /// </summary>
    public void SetDifficultyLevelContents(int level)
    {
        foreach (var (index, contents) in ModeContents.Index())
            contents.Active = index + 1 == level;
    }

    protected override bool Collect(int chapterIndex, int levelIndex) =>
        HuntModeLootboxRewardsProgression.Instance.CollectReward(chapterIndex, levelIndex);
}
