using Tessaloom.Progression.Campaign;

namespace Tessaloom.Progression.RewardTracks;

/// <summary>The campaign's reward screen: a card for each stage, and for the focused one a claim or the reason for none.</summary>
public sealed class MainCampaignLootboxRewardsManager : Component
{
    /// <summary>Its pages are <see cref="RewardCard"/>s, by chapter and then by stage.</summary>
    public required swipe Pager { get; init; }

    public required RewardShelf Rewards { get; init; }

    public required Element ClaimButton { get; init; }

    public required Label InfoDesc { get; init; }

    private static PlayerChapterStageProgression Campaign => PlayerChapterStageProgression.Instance;

    private RewardCard Focused => (RewardCard)Pager.Children[Pager.FocusedElementIndex];

    private IEnumerable<RewardCard> OpenCards =>
        Pager.Children.Cast<RewardCard>().Where(card => card.Chapter <= Campaign.GatedVisibleChapters);

    public void ShowGatedVisibleChaptersRewardsOnly() => Pager.ShowFirst(OpenCards.Count());

    public void NextReward() => Pager.GoNext();

    public void PreviousReward() => Pager.GoBack();

    public void GoToFirstReward() => Pager.GoTo(0, instantMove: true, instantElementFocusVisualUpdate: true);

    /// <summary>Goes to the first reward that is not collected, or else to the last card.</summary>
    public void GoToActiveReward()
    {
        foreach (var card in OpenCards)
            card.Refresh();

        var before = Focused;
        Pager.GoTo(OpenCards.TakeWhile(card => card.Box.Collected).Count());
        if (before == Focused)
            SetRewards();
    }

    public void ClaimReward()
    {
        if (!Focused.IsClaimable || !MainCampaignLootboxRewardsProgression.Instance.CollectReward(Focused.Chapter - 1, Focused.Stage - 1))
            return;

        Rewards.Celebrate();
        GoToActiveReward();
    }

    protected override void OnEnable()
    {
        ShowGatedVisibleChaptersRewardsOnly();
        Pager.FocusChanged += SetRewards;
    }

    protected override void OnDisable() => Pager.FocusChanged -= SetRewards;

    private void SetRewards()
    {
        Rewards.Show(Focused.Box.LootboxItems);
        StopAllJobs();
        StartJob(Ready());
    }

    private IEnumerable<Wait> Ready()
    {
        ClaimButton.Active = InfoDesc.Active = false;
        yield return Wait.Until(() => !Pager.IsAnimating);
        ClaimButtonState(Focused);
    }

    private void ClaimButtonState(RewardCard card)
    {
        (ClaimButton.Active, InfoDesc.Active) = (card.IsClaimable, !card.IsClaimable);
        InfoDesc.Text = !card.IsCleared ? $"Clear\nCHPT. #{card.Chapter} : Stage {card.Stage}\nto claim!"
            : OpenCards.Last().Box.Collected ? "Last reward already claimed.\nPlease wait for more updates! Don't leave..."
            : $"C{card.Chapter}S{card.Stage} reward already claimed!";
    }
}
