/*
 * Builds the campaign's reward page and joins it to its manager. The pager, shelf, claim button
 * and reason are made first, because the manager needs them all. The manager in turn must exist
 * before the page, whose arrows call its methods.
 */
using Tessaloom.Progression.Campaign;

namespace Tessaloom.Progression.RewardTracks;

internal static class RewardTrackLayout
{
    /// <summary>A hidden page over the whole parent; the manager is on the page itself.</summary>
    public static MainCampaignLootboxRewardsManager Build(Node parent, Action close)
    {
        // One card for each stage, chapter by chapter. The manager counts on this order when it
        // treats the open cards as the first pages.
        var pager = Carousel.Of(600, PlayerChapterStageProgression.Instance.Chapters
            .SelectMany((chapter, c) => chapter.Stage.Select((_, s) => new RewardCard(c + 1, s + 1))));
        // The padding component takes its node's parent as the viewport, so it must sit on the
        // pager itself.
        pager.Set(row => row.RestsAt = 0).Add(new CalculateDynamicPadding());
        var shelf = new RewardShelf(940);
        // The button and the reason both start hidden and share one frame below, as the manager
        // shows at most one of them at a time.
        var claim =
            Ui.Button(ButtonStyle.Primary, Ui.Text("Claim", TextStyles.Title)).Sized(520, 170).Hidden()
                .EasesIn(ShowHideSettings.Pop);
        var reason = Ui.Text("", TextStyles.Heading.Sized(44)).Hidden().EasesIn(ShowHideSettings.Fade);

        var manager =
            new MainCampaignLootboxRewardsManager { Pager = pager, Rewards = shelf, ClaimButton = claim, InfoDesc = reason };
        // Set afterwards, since the manager takes the button when it is made.
        claim.onUp = manager.ClaimReward;

        // On a wide screen the chest's contents and the claim stand beside the cards.
        var beside = Ui.Column(0, Ui.Spring()).Padded(48, 60).OnlyInPC();
        var page = Ui.Page("Stage Rewards", close, Ui.Row(
            0,
            Ui.Column(
                0,
                Ui.Spring(),
                pager.BetweenArrows(manager.PreviousReward, manager.NextReward).Tall(780),
                Ui.Spring(),
                Ui.Well(Ui.Column(16, Ui.Text("In this chest", TextStyles.Strong), shelf)).Wide(990).InPCUnder(beside),
                Ui.Frame(claim, reason).Padded(30, 0).Flexed(5).InPCUnder(beside)).Flexed(3),
            beside.Flexed(2)));

        return parent.AddChild(page).Add(manager);
    }
}
