/*
 * Holds chapters, each with a list of difficulty levels, as plain flags and try counts. For builds
 * an empty record shaped by the game's chapters; saved values are then copied into it by position,
 * so that shape outlasts any save.
 */
namespace Tessaloom.Progression.Modes;

/// <summary>The player's flags in the hunt or in the boss battles, and the record in which they are saved.</summary>
public sealed class GameModeHuntProgressionData
{
    public List<GameModeHuntChapter> HuntChapters { get; set; } = [];

    /// <summary>
    /// Each chapter gets as many levels as it has plans for the mode, so the hunt and the boss
    /// battles can differ in length.
    /// </summary>
    public static GameModeHuntProgressionData For(ChapterMode mode) => new()
    {
        HuntChapters = [.. ChapterObject.InOrder.Select(file => new GameModeHuntChapter
        {
            DifficultyLevel = [.. file.PlansOf(mode).Select(_ => new GameModeHuntDifficulty())],
        })],
    };

    /// <summary>
    /// Clears the values in place and keeps the objects, so lists handed out earlier stay current.
    /// </summary>
    public void ResetProgression()
    {
        foreach (var chapter in HuntChapters)
        {
            chapter.Completed = chapter.Unlocked = false;
            chapter.DifficultyLevel.ForEach(level => (level.Cleared, level.Unlocked, level.Tries) = (false, false, 0));
        }
    }

    /// <summary>Takes over as much of a saved record as the data has room for.</summary>
    public void OverwriteChaptersData(IEnumerable<GameModeHuntChapter> savedChapters)
    {
        // Zip stops at the shorter side: with two saved chapters and three in the game, the third
        // keeps its present values.
        foreach (var (chapter, saved) in HuntChapters.Zip(savedChapters))
        {
            (chapter.Completed, chapter.Unlocked) = (saved.Completed, saved.Unlocked);
            foreach (var (level, from) in chapter.DifficultyLevel.Zip(saved.DifficultyLevel))
                (level.Cleared, level.Unlocked, level.Tries) = (from.Cleared, from.Unlocked, from.Tries);
        }
    }
}

public sealed class GameModeHuntChapter
{
    public bool Completed { get; set; }

    public bool Unlocked { get; set; }

    public List<GameModeHuntDifficulty> DifficultyLevel { get; set; } = [];

    /// <summary>
    /// Opens the chapter with its first level, so it needs at least one. Repeating it changes
    /// nothing more.
    /// </summary>
    internal void Open() => Unlocked = DifficultyLevel[0].Unlocked = true;
}

public sealed class GameModeHuntDifficulty
{
    public bool Cleared { get; set; }

    public bool Unlocked { get; set; }

    public int Tries { get; set; }
}
