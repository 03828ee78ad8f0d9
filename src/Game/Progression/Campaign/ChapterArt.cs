using Tessaloom.Items.Skins;
using Tessaloom.Progression.Chapters;

namespace Tessaloom.Progression.Campaign;

/// <summary>A chapter's banner in its frame, with its last boss standing in it and, on request, Vorn as he is dressed.</summary>
public sealed class ChapterArt : Image
{
    private readonly Image land = new() { Fit = ImageFit.Stretch };
    private readonly RigImage boss = new RigImage().At(Anchor.Span(0.53f, 0.51f, 0.96f, 0.96f));

    public ChapterArt(float width)
    {
        (Sprite, Tint, ArtScale) = (Ui.ThemeSprite("plate"), Palette.Ink, width / 340);
        this.Sized(width, width * 0.99f).Padded(new Insets(10, 10, 10, 22)).With(land.Fill().With(boss));
    }

    public ChapterArt WithVorn() => this.Set(_ => land.With(PlayerFigure.Build(0).At(Anchor.Span(0.02f, 0.47f, 0.51f, 0.98f))));

    /// <summary>A boss that has not been reached is only a shadow.</summary>
    public void Show(ChapterStagesSpawnWave chapter)
    {
        var isReached = chapter.Stage[0].Unlocked;
        (land.Sprite, land.Tint) = (chapter.ChapterSprite, isReached ? Color.White : ChapterStyles.Locked);
        boss.Wearing(chapter.Bosses.LastOrDefault()).Tint = isReached ? Color.White : ChapterStyles.Silhouette;
    }
}
