namespace Tessaloom.Progression.Campaign;

internal static class CampaignBannerLayout
{
    /// <summary>The home banner. Its display is a component of the returned column.</summary>
    public static Stack Build(Action openChapters, Action openStages)
    {
        var art = new ChapterArt(690).WithVorn();
        var info = Ui.IconButton("info", openStages, 80).Named("Stages");
        var banner = Ui.Column(
            0,
            Ui.Text("", ChapterStyles.Number).As(out var number),
            Ui.Text("", TextStyles.Title.Sized(76)).Spaced(new Insets(20, 0, 20, 22)).As(out var name),
            Ui.Tappable(art, openChapters).Sized(art.Width, art.Height).Named("Chapters")
                .With(Ui.IconButton("map", openChapters, 100).At(Anchor.TopRight, -26, 26))
                // On its side the screen is short, and the art gives way so that Play and the line under it stay in sight.
                .InPC(chapters => chapters.Zoom = 0.8f),
            Ui.Row(20, Ui.Text("", TextStyles.Heading).As(out var stage), info).Spaced(new Insets(0, 24, 0, 8)),
            new StagePips().As(out var pips));

        banner.Add(new CampaignProgressionMenuDisplay
        {
            TitleChapterNumber = number,
            TitleChapterName = name,
            ChapterBannerArt = art,
            ActiveStageText = stage,
            StageInfobox = info,
            Pips = pips,
        });
        return banner;
    }

    /// <summary>A banner that stays on one chapter.</summary>
    public static Stack Fixed(ChapterObject chapter)
    {
        var banner = Ui.Column(
            0,
            Ui.Text("", ChapterStyles.Number).As(out var number),
            Ui.Text("", TextStyles.Title).Spaced(new Insets(0, 0, 0, 16)).As(out var name),
            new ChapterArt(660).As(out var art));

        banner.Add(new CampaignProgressionMenuDisplay
        {
            NonDynamicChapter = chapter.Number,
            InDevelopment = chapter.InDevelopment,
            TitleChapterNumber = number,
            TitleChapterName = name,
            ChapterBannerArt = art,
        });
        return banner.Named($"Chapter {chapter.Number}");
    }
}
