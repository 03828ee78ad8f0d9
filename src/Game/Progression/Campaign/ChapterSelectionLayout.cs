/*
 * Puts together the chapter page: a pager of fixed banners with arrows and page marks, above a
 * list of the focused chapter's stages. The pager is shared by the bank, which reads the focused
 * index from it, and by the returned panel component, which moves it.
 */
using Tessaloom.Progression.RewardTracks;

namespace Tessaloom.Progression.Campaign;

internal static class ChapterSelectionLayout
{
    /// <summary>A hidden page over the whole parent; the panel's component is on the page itself.</summary>
    public static CampaignProgressionChapterSelection Build(Node parent, Action close)
    {
        var pager = Carousel.Of(660, ChapterObject.InOrder.Select(CampaignBannerLayout.Fixed));
        var bank = new CmpgnProgChptStgBank(pager);
        var stages = new LoopingList<GameStageData>(bank, Enumerable.Range(0, 5).Select(_ => new CmpgnProgChptStgBox()));
        // The bank is the list's data source and also a component on it: it casts its own node to
        // the list to refresh it, and follows the pager once awake.
        stages.Add(bank);

        var page = Ui.Page("Chapters", close, Ui.Column(
            0,
            Ui.Spring(),
            pager.BetweenArrows(() => pager.GoBack(), () => pager.GoNext()).Tall(860),
            pager.BuildPagination(36),
            Ui.Spring(),
            Ui.Well(stages).Sized(860, 730).Padded(40, 20),
            Ui.Spring()));

        return parent.AddChild(page).Add(new CampaignProgressionChapterSelection { Pager = pager });
    }
}
