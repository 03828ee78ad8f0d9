/*
 * Works out the state of every boss-battle button and opens the popup for a tapped one.
 */
using static Tessaloom.Progression.Modes.GameModeBossBattleButtonState;

namespace Tessaloom.Progression.Modes;

public sealed class GameModeBossBattleDisplay : ModeDisplay<GameModeBossBattlePopup>
{
    public void OpenPopup(int chapter, State state) => Popup.OpenPopup(chapter, state);

    public override void UpdateDisplay()
    {
        // The list is complete before any button changes, because setting a state can add boss
        // figures below the node being walked.
        foreach (var button in Content.AllBelow<GameModeBossBattleButtonState>().ToList())
            button.SetButtonState(StateOf(button.BossBattleChapter - 1));
    }

    /// <summary>
    /// Takes an index from 0, so chapter 1 arrives as 0.
    /// </summary>
    private static State StateOf(int chapter) =>
        !PlayerGameModeBossBattleProgression.IsEarned(chapter) ? State.ChapterLocked
        : !PlayerGameModeBossBattleProgression.Instance.IsDifficultyLevelCleared(chapter, 0) ? State.Unlocked
        : ChapterStageLootboxRewardsObject.Of(ChapterMode.BossBattle).IsCollected(chapter, 0) ? State.RewardsCollected
        : State.CollectRewards;
}
