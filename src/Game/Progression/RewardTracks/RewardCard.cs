/*
 * Draws one campaign stage's chest and answers whether it can be claimed. The flags are read from
 * the campaign's progress and the reward track at each use, so the card keeps no copy of them. Its
 * look, however, changes only when Refresh is called.
 */
using Tessaloom.Progression.Campaign;

namespace Tessaloom.Progression.RewardTracks;

/// <summary>A campaign stage's chest, before its chapter's banner. Chapter and stage count from 1.</summary>
public sealed class RewardCard : Element
{
    private readonly Image chest = Ui.Icon("chest", 270);
    private readonly Image rays = Ui.Rays(560, Palette.Gold);
    private readonly Image mark = Ui.Icon("lock", 120);
    private readonly Image land = new() { Fit = ImageFit.Stretch };

    /// <summary>
    /// The name, such as "[C2 S5]", is more than a label: the reward manager parses the chapter and
    /// stage back out of it.
    /// </summary>
    public RewardCard(int chapter, int stage)
    {
        (Chapter, Stage, Name) = (chapter, stage, $"[C{chapter} S{stage}]");
        land.Sprite = PlayerChapterStageProgression.Instance.Chapters[chapter - 1].ChapterSprite;
        this.With(Ui.Tile(Ui.Column(
            10,
            Ui.Text($"CHPT. #{chapter}", ChapterStyles.Number),
            Ui.Text($"Stage {stage}", TextStyles.Title),
            land.Sized(520, 505).With(rays, chest, mark.At(Anchor.BottomRight, -24, -24)))).Fill());
    }

    public int Chapter { get; }

    public int Stage { get; }

    public StageLootbox Box => MainCampaignLootboxRewardsProgression.Instance.RewardsDataObject.Box(Chapter - 1, Stage - 1);

    public bool IsCleared => PlayerChapterStageProgression.Instance.Chapters[Chapter - 1].Stage[Stage - 1].Cleared;

    public bool IsClaimable => IsCleared && !Box.Collected;

    /// <summary>
    /// There are three looks. A claimable chest is closed with rays and no mark, a collected one is
    /// open with a check, and one not cleared is closed with a lock on a tinted banner.
    /// </summary>
    public void Refresh()
    {
        (rays.Active, mark.Active) = (IsClaimable, !IsClaimable);
        chest.Sprite = Ui.IconSprite(Box.Collected ? "chest-open" : "chest");
        mark.Sprite = Ui.IconSprite(Box.Collected ? "check" : "lock");
        land.Tint = IsCleared ? Color.White : ChapterStyles.Locked;
    }
}
