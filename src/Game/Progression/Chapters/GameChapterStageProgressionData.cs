namespace Tessaloom.Progression.Chapters;

/// <summary>Progress as it is saved. It holds positions, not numbers, so the data only ever grows at the end.</summary>
public sealed class GameChapterStageProgressionData
{
    public List<GameChapter> Chapters { get; set; } = [];
}

public sealed class GameChapter
{
    public bool Completed { get; set; }

    public bool Unlocked { get; set; }

    public List<GameStage> Stages { get; set; } = [];
}

public class GameStage
{
    public bool Cleared { get; set; }

    public bool Unlocked { get; set; }

    /// <summary>Runs that ended, won or lost.</summary>
    public int Tries { get; set; }

    public float TotalSurvived { get; set; }

    public float LongestSurvived { get; set; }

    public float LastSurvived { get; set; }

    internal GameStage TakeFrom(GameStage other)
    {
        (Cleared, Unlocked, Tries) = (other.Cleared, other.Unlocked, other.Tries);
        (TotalSurvived, LongestSurvived, LastSurvived) = (other.TotalSurvived, other.LongestSurvived, other.LastSurvived);
        return this;
    }
}
