/*
 * Runs the campaign's reward page. GoToActiveReward refreshes the open cards and moves the pager
 * to the first uncollected one. A change of focus leads to SetRewards, which fills the shelf and
 * starts a job that waits for the pager to settle before it shows the claim button or a reason.
 * ClaimReward pays out the focused card and then moves on in the same way.
 */
using System.Globalization;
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

    private static MainCampaignLootboxRewardsProgression Track => MainCampaignLootboxRewardsProgression.Instance;

    private int Focus => Pager.FocusedElementIndex;

    /// <summary>
    /// Pages are in chapter order, so the open cards are the first ones. That is why their count
    /// can serve ShowFirst, and a count among them can serve as a page index.
    /// </summary>
    private IEnumerable<RewardCard> OpenCards =>
        Pager.Children.Cast<RewardCard>().Where(card => card.Chapter <= Campaign.GatedVisibleChapters);

    /// <summary>
    /// Both marks must be in the text, the first before the second. In "[C2 S5]", "[C" and " "
    /// enclose "2", while " S" and "]" enclose "5".
    /// </summary>
    public static string Between(string text, string first, string second) =>
        text[(text.IndexOf(first, StringComparison.Ordinal) + first.Length)..text.IndexOf(second, StringComparison.Ordinal)];

    /// <summary>
    /// Relies on the name that RewardCard gives itself, so the two formats must change together.
    /// </summary>
    public int ParseChapter(int index) => int.Parse(Between(Pager.Children[index].Name, "[C", " "), CultureInfo.InvariantCulture);

    public int ParseStage(int index) => int.Parse(Between(Pager.Children[index].Name, " S", "]"), CultureInfo.InvariantCulture);

    public void ShowGatedVisibleChaptersRewardsOnly() => Pager.ShowFirst(OpenCards.Count());

    public void NextReward() => Pager.GoNext();

    public void PreviousReward() => Pager.GoBack();

    public void GoToFirstReward() => Pager.GoTo(0, instantMove: true, instantElementFocusVisualUpdate: true);

    /// <summary>The first reward that is not collected, or else the last card.</summary>
    public int GetUncollectedRewardIndex() => OpenCards.SkipLast(1).TakeWhile(card => card.Box.Collected).Count();

    public void GoToActiveReward()
    {
        foreach (var card in OpenCards)
            card.Refresh();

        var before = Focus;
        // The last open card is left out of the count, which keeps the target in range: with 10
        // open cards all collected it is 9.
        Pager.GoTo(GetUncollectedRewardIndex());
        // Without a move there is no focus change to fill the shelf, so it is done by hand.
        if (before == Focus)
            SetRewards(Focus);
    }

    public void ClaimReward()
    {
        var card = (RewardCard)Pager.Children[Focus];
        // CollectReward is reached only for a cleared, uncollected box, as it checks neither
        // itself. It returns false when there is no room, and then the card stays as it was. Names
        // count from 1 and the track from 0, hence the subtractions.
        if (!card.IsClaimable || !Track.CollectReward(ParseChapter(Focus) - 1, ParseStage(Focus) - 1))
            return;

        // Must come before the move, which refills the shelf with the next box.
        Rewards.Celebrate();
        GoToActiveReward();
    }

    public void SetRewards(int index)
    {
        var (chapter, stage) = (ParseChapter(index), ParseStage(index));
        Rewards.Show(Track.RewardsDataObject.Box(chapter - 1, stage - 1).LootboxItems);
        // Ends the wait begun for an earlier card, so that quick paging cannot bring up the claim
        // state of a card already left.
        StopAllJobs();
        StartJob(Ready(chapter, stage));
    }

    /// <summary>Chapter and stage count from 1. A cleared reward stays claimable whatever else has been collected.</summary>
    public void ClaimButtonState(int chapter, int stage)
    {
        if (!Campaign.Chapters[chapter - 1].Stage[stage - 1].Cleared)
            Explain($"Clear\nCHPT. #{chapter} : Stage {stage}\nto claim!");
        else if (OpenCards.Last().Box.Collected && Track.RewardsDataObject.IsCollected(chapter - 1, stage - 1))
            Explain("Last reward already claimed.\nPlease wait for more updates! Don't leave...");
        else
            CheckDisplayedRewardStatus(chapter, stage);
    }

    public void CheckDisplayedRewardStatus(int chapter, int stage)
    {
        if (Track.RewardsDataObject.IsCollected(chapter - 1, stage - 1))
            Explain($"C{chapter}S{stage} reward already claimed!");
        else
            (ClaimButton.Active, InfoDesc.Active) = (true, false);
    }

    protected override void OnEnable()
    {
        // Counted anew at each opening, since more chapters may have become visible in the
        // meantime.
        ShowGatedVisibleChaptersRewardsOnly();
        Pager.FocusChanged += OnFocusChanged;
    }

    protected override void OnDisable() => Pager.FocusChanged -= OnFocusChanged;

    private void OnFocusChanged() => SetRewards(Focus);

    private IEnumerable<Wait> Ready(int chapter, int stage)
    {
        // Neither button nor reason is shown while the cards still move, so nothing can be claimed
        // halfway through a turn.
        ClaimButton.Active = InfoDesc.Active = false;
        yield return Wait.Until(() => !Pager.IsAnimating);
        ClaimButtonState(chapter, stage);
    }

    private void Explain(string reason) => (ClaimButton.Active, InfoDesc.Active, InfoDesc.Text) = (false, true, reason);
}
