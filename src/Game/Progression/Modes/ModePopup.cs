using Tessaloom.Progression.RewardTracks;

namespace Tessaloom.Progression.Modes;

/// <summary>The parts that the hunt's and the boss battle's popups share.</summary>
public sealed record ModePopupView(
    Popup Popup, RewardShelf Rewards, Button LeggoButton, Button ClaimButton, Element CollectedStamp);

/// <summary>Shows a level's box, and either starts the level or hands the box over.</summary>
public abstract class ModePopup(ChapterMode mode) : Component
{
    private (int Chapter, int Level) shown;

    public required ModePopupView View { get; init; }

    /// <summary>Starts a run of the chosen level.</summary>
    public required Action Play { get; init; }

    /// <summary>Tells the panel behind that a box has gone.</summary>
    public Action? Collected { get; set; }

    public void PlayGame() => Play();

    public void ClosePopup() => View.Popup.Close();

    public void SetRewards() =>
        View.Rewards.Show(ChapterStageLootboxRewardsObject.Of(mode).Box(shown.Chapter - 1, shown.Level - 1).LootboxItems);

    public void CollectRewards()
    {
        if (!Collect(shown.Chapter - 1, shown.Level - 1))
            return;

        View.Rewards.Celebrate();
        ShowButtons(claimable: false, collected: true);
        Collected?.Invoke();
        ClosePopup();
    }

    protected abstract bool Collect(int chapterIndex, int levelIndex);

    protected void Open(int chapter, int level, bool claimable, bool collected)
    {
        shown = (chapter, level);
        View.Popup.Title.Text = $"Chapter {chapter}";
        ShowButtons(claimable, collected);
        View.Popup.Open();
        SetRewards();
    }

    private void ShowButtons(bool claimable, bool collected) =>
        (View.LeggoButton.Active, View.ClaimButton.Active, View.CollectedStamp.Active) = (!claimable, claimable, collected);
}
