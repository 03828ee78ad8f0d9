/*
 * Tracks which chapters and levels of a mode are open, cleared and completed, in a record shaped
 * by the mode's plans. Derived classes decide in OpenEarnedChapters which chapters open; from
 * there DifficultyLevelCleared unlocks level after level and saves.
 */
using Tessaloom.Progression.Campaign;

namespace Tessaloom.Progression.Modes;

/// <summary>Progress in a mode whose chapters are opened from outside and whose levels then open one another.</summary>
public abstract class ModeProgression<T>(string title, string key, ChapterMode mode)
    : ProgressOwner<T, GameModeHuntProgressionData>(title, key)
    where T : ModeProgression<T>
{
    public IReadOnlyList<GameModeHuntChapter> Chapters => Record.HuntChapters;

    protected override GameModeHuntProgressionData Record { get; } = GameModeHuntProgressionData.For(mode);

    /// <summary>Both count from 1.</summary>
    public void DifficultyLevelCleared(int chapter, int level)
    {
        var levels = Chapters[chapter - 1].DifficultyLevel;
        levels[level - 1].Cleared = true;
        // As level counts from 1, levels[level] is the next one: clearing level 1 of 3 unlocks
        // index 1, and clearing level 3 completes the chapter. A chapter with a single level is
        // completed at once.
        if (level == levels.Count)
            Chapters[chapter - 1].Completed = true;
        else
            levels[level].Unlocked = true;
        SaveDataToLocal();
    }

    public bool IsDifficultyLevelCleared(int chapterIndex, int levelIndex) =>
        Chapters[chapterIndex].DifficultyLevel[levelIndex].Cleared;

    public bool IsDifficultyLevelUnlocked(int chapterIndex, int levelIndex) =>
        Chapters[chapterIndex].DifficultyLevel[levelIndex].Unlocked;

    protected abstract void OpenEarnedChapters();

    protected override void Awake()
    {
        base.Awake();
        Listen<PlayerProgressionEvent>(progress =>
        {
            // A cleared stage alone opens nothing; every other progression event prompts a new
            // check.
            if (progress.EventType != PlayerProgressionEventTypes.StageCleared)
                OpenEarnedChapters();
        });
    }

    protected override void Reset() => Record.ResetProgression();

    protected override void Restore(GameModeHuntProgressionData saved)
    {
        // Copies into the existing record, so Chapters keeps returning the same list.
        Record.OverwriteChaptersData(saved.HuntChapters);
        SaveNewChapters(saved.HuntChapters.Count, Chapters.Count);
    }
}
