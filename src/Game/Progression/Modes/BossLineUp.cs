/*
 * Show fills the row from a chapter's boss-battle waves and tints every figure alike.
 */
using Tessaloom.Progression.Campaign;

namespace Tessaloom.Progression.Modes;

/// <summary>The bosses of a chapter's battle, side by side.</summary>
public sealed class BossLineUp(float size) : Stack(Axis.Horizontal)
{
    public void Show(int chapter, Color tint)
    {
        var bosses =
            SpawnWaveChapterStageProgressionObject.Of(ChapterMode.BossBattle).RuntimeProgression[chapter - 1].Bosses.ToList();
        while (Children.Count < bosses.Count)
            AddChild(new RigImage { View = new Rect(-75, -140, 150, 150) }.Sized(size));

        // Figures are reused and never removed: after three bosses, a chapter with two hides the
        // third.
        foreach (var (index, figure) in Children.Cast<RigImage>().Index())
        {
            figure.Wearing(bosses.ElementAtOrDefault(index));
            (figure.Active, figure.Tint) = (index < bosses.Count, tint);
        }
    }
}
