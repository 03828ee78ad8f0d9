using Tessaloom.Progression.RewardTracks;
using BattleState = Tessaloom.Progression.Modes.GameModeBossBattleButtonState.State;
using HuntState = Tessaloom.Progression.Modes.GameModeHuntButtonState.State;

namespace Tessaloom.Progression.Modes;

/// <summary>The parts that the hunt's and the boss battle's popups share.</summary>
public sealed record ModePopupView(Popup Popup, RewardShelf Rewards, Button LeggoButton, Button ClaimButton, Element CollectedStamp);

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
        View.Rewards.Show(ChapterStageLootboxRewardsObject.Of(mode).Box(chapter - 1, level - 1).LootboxItems);
    }

    private void ShowButtons(bool claimable, bool collected) =>
        (View.LeggoButton.Active, View.ClaimButton.Active, View.CollectedStamp.Active) = (!claimable, claimable, collected);
}

public sealed class GameModeHuntPopup() : ModePopup(ChapterMode.Hunt)
{
    /// <summary>What is shown for easy, medium and hard.</summary>
    public required IReadOnlyList<Element> ModeContents { get; init; }

    public void OpenPopup(int chapter, int level, HuntState state)
    {
        foreach (var (index, contents) in ModeContents.Index())
            contents.Active = index + 1 == level;
        Open(chapter, level, state == HuntState.CollectRewards, state == HuntState.RewardsCollected);
    }

    protected override bool Collect(int chapterIndex, int levelIndex) =>
        HuntModeLootboxRewardsProgression.Instance.CollectReward(chapterIndex, levelIndex);
}

public sealed class GameModeBossBattlePopup() : ModePopup(ChapterMode.BossBattle)
{
    public required BossLineUp Bosses { get; init; }

    public void OpenPopup(int chapter, BattleState state)
    {
        Bosses.Show(chapter, Color.White);
        Open(chapter, 1, state == BattleState.CollectRewards, state == BattleState.RewardsCollected);
    }

    protected override bool Collect(int chapterIndex, int levelIndex) =>
        BossBattleModeLootboxRewardsProgression.Instance.CollectReward(chapterIndex, levelIndex);
}
