/*
 * Shows a chapter's state on its button and passes taps on. The display works out the state and
 * sets it here; PlayGame later hands the same state to the popup.
 */
using ProgressionSystem;
using Tessaloom.Progression.Campaign;

namespace Tessaloom.Progression.Modes;

/// <summary>One chapter in the boss-battle panel. It counts from 1.</summary>
public sealed class GameModeBossBattleButtonState : Component
{
    /// <summary>
    /// The numbers serve as indexes into Looks, so a new or moved state needs the same change
    /// there.
    /// </summary>
    public enum State
    {
        ChapterLocked,
        Unlocked,
        Cleared,
        CollectRewards,
        RewardsCollected,
    }

    public State ButtonState { get; private set; }

    public required int BossBattleChapter { get; init; }

    public required Image ChapterImage { get; init; }

    public required BossLineUp Bosses { get; init; }

    /// <summary>One for each state, in their order.</summary>
    public required IReadOnlyList<Element> Looks { get; init; }

    public void SetButtonState(State state)
    {
        ButtonState = state;
        var isOpen = ((Pressable)Node).Interactable = state != State.ChapterLocked;
        ChapterImage.Tint = isOpen ? Color.White : ChapterStyles.Locked;
        Bosses.Show(BossBattleChapter, isOpen ? Color.White : ChapterStyles.Silhouette);
        foreach (var (index, look) in Looks.Index())
            look.Active = index == (int)state;
    }

    public void PlayGame()
    {
        // Play takes no arguments, so the choice is left in the run variables before the popup
        // opens.
        RunVariables.Current.BossesBattleChapter.Value = BossBattleChapter;
        Node.FindAbove<GameModeBossBattleDisplay>()!.OpenPopup(BossBattleChapter, ButtonState);
    }
}
