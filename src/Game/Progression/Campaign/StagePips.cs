using Tessaloom.Progression.Chapters;

namespace Tessaloom.Progression.Campaign;

/// <summary>A chapter's stages as beads on a string: green when cleared, gold for the next.</summary>
public sealed class StagePips : Element
{
    private readonly List<Image> pips =
        [.. Enumerable.Range(0, ChapterObject.CampaignStages).Select(_ => Ui.Icon(Ui.ThemeSprite("dot"), 58))];

    public StagePips() => this.With(Ui.Solid(Palette.Ink).Sized(350, 12), Ui.Row(30, pips));

    public void Show(ChapterStagesSpawnWave chapter)
    {
        foreach (var (pip, stage) in pips.Zip(chapter.Stage))
            pip.Tint = stage.Cleared ? Palette.Green : stage.Unlocked ? Palette.Gold : Palette.Violet;
    }
}
