/*
 * Builds a popup whose rows exist only while it is shown. Showing it runs Fill, which heads the
 * list with the name of the chapter to play next and adds a Row for each of its stages.
 */
namespace Tessaloom.Progression.Campaign;

/// <summary>The stages of the chapter in hand: how long each lasts, how long the player has, and its bosses.</summary>
internal static class StagesPanelLayout
{
    public static Popup Build(Node parent)
    {
        var rows = Ui.Column(14);
        var popup = Ui.Popup(parent, "Stages", rows);
        // Filling on each showing picks up the latest progress, and emptying on hiding keeps a
        // second showing from adding the rows again.
        popup.Add(new Hooks { Shown = () => Fill(rows), Hidden = rows.DestroyChildren });
        return popup;
    }

    private static void Fill(Stack rows)
    {
        var campaign = PlayerChapterStageProgression.Instance;
        // LatestChapter and not ActiveChapter, which is -1 once the campaign is finished and would
        // give a bad index.
        var chapter = campaign.Chapters[campaign.LatestChapter - 1];
        rows.With(Ui.Text(chapter.ChapterName, ChapterStyles.Number)).With(chapter.Stage.Select(Row));
    }

    /// <summary>
    /// The index comes from Select and starts at 0, so the title adds one.
    /// </summary>
    private static Image Row(Chapters.Stage stage, int index)
    {
        var bosses = stage.SpawnWave.Pool.Where(row => row.Mob.IsBoss).Select(row =>
            Ui.Icon(row.Mob.HealthBarIcon, 96).Set(face => face.Tint = stage.Unlocked ? Color.White : ChapterStyles.Silhouette));
        // Without a try there is no time to show, so the best is left out. The cast drops
        // fractions: 125.9 becomes 125.
        var best = stage.Tries > 0 ? $"  ·  Best {Ui.Minutes((int)stage.LongestSurvived)}" : "";
        var facts = Ui.Column(
            0,
            Ui.Text($"Stage {index + 1}", TextStyles.Heading, TextAlign.Left),
            Ui.Text($"Survive {Ui.Minutes((int)stage.SpawnWave.LevelStageDuration)}{best}", TextStyles.Hint, TextAlign.Left));

        var mark = Ui.Icon(stage.Cleared ? "check" : stage.Unlocked ? "blaster" : "lock", 88);
        return Ui.Tile(Ui.Row(20, mark, facts.Flexed()).With(bosses));
    }
}
