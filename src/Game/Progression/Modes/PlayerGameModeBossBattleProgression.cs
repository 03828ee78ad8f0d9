/*
 * Opens a chapter's boss battle once the last level of its hunt is cleared, and tells which boss
 * chapter is chosen for the run.
 */
using ProgressionSystem;

namespace Tessaloom.Progression.Modes;

/// <summary>A chapter's boss battle opens when its hard hunt is cleared.</summary>
public sealed class PlayerGameModeBossBattleProgression()
    : ModeProgression<PlayerGameModeBossBattleProgression>(
        "Boss Battle Progression", "BossBattleProgression", ChapterMode.BossBattle)
{
    private readonly RunVariables chosen = RunVariables.Current;

    public int ActiveBossBattleChapter => chosen.BossesBattleChapter.Value;

    /// <summary>
    /// Hunt levels count from 0 here, so the last one is HuntLevels - 1.
    /// </summary>
    public static bool IsEarned(int chapterIndex) =>
        PlayerGameModeHuntProgression.Instance.IsDifficultyLevelCleared(chapterIndex, ChapterObject.HuntLevels - 1);

    public void CheckGameModeHuntProgression()
    {
        // The position in Chapters serves as the hunt's chapter index too, so both must keep the
        // same order.
        foreach (var chapter in Chapters.Where((_, index) => IsEarned(index)))
            chapter.Open();
    }

    protected override void OpenEarnedChapters() => CheckGameModeHuntProgression();
}
