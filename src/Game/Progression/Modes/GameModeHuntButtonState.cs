/*
 * Draws one hunt level's button from the state that GameModeHuntDisplay gives it, and remembers
 * that state for the tap. PlayGame stores the chosen chapter and level in the run variables, then
 * asks the display above it to open the popup.
 */
using ProgressionSystem;

namespace Tessaloom.Progression.Modes;

/// <summary>One difficulty of one chapter in the hunt panel. Both count from 1.</summary>
public sealed class GameModeHuntButtonState : Component
{
    /// <summary>
    /// The order matters: everything from Unlocked onwards can be tapped, so a locked state belongs
    /// before it.
    /// </summary>
    public enum State
    {
        ChapterLocked,
        PreviousDifficultyLocked,
        Unlocked,
        Cleared,
        CollectRewards,
        RewardsCollected,
    }

    public State ButtonState { get; private set; }

    public required int HuntChapter { get; init; }

    public required int HuntDifficultyLevel { get; init; }

    public required Image TopImage { get; init; }

    public required Image TopImageIcon { get; init; }

    public required Node DarkOverlay { get; init; }

    /// <summary>What lies over the picture in each state that has something to say.</summary>
    public required IReadOnlyDictionary<State, Element> Notes { get; init; }

    public void SetButtonState(State state)
    {
        ButtonState = state;
        var (top, icon) = state switch
        {
            State.ChapterLocked or State.PreviousDifficultyLocked => ("button-purple", "lock"),
            State.Unlocked => ("button-blue", "blaster"),
            _ => ("button-green", "check"),
        };
        (TopImage.Sprite, TopImageIcon.Sprite) = (Ui.ThemeSprite(top), Ui.IconSprite(icon));
        ((Pressable)Node).Interactable = state >= State.Unlocked;
        // The picture is darkened just when a note lies over it. Without an entry in Notes, as for
        // Unlocked, it stays clear.
        DarkOverlay.Active = Notes.ContainsKey(state);
        foreach (var (shownIn, note) in Notes)
            note.Active = shownIn == state;
    }

    public void PlayGame()
    {
        (RunVariables.Current.HuntChapter.Value, RunVariables.Current.HuntDifficultyLevel.Value) =
            (HuntChapter, HuntDifficultyLevel);
        // Won levels come here too, since the popup is also where their box is claimed.
        Node.FindAbove<GameModeHuntDisplay>()!.OpenPopup(HuntChapter, HuntDifficultyLevel, ButtonState);
    }
}
