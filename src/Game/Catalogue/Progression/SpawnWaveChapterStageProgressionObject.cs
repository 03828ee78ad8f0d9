using Tessaloom.Progression.Chapters;

namespace ZOreraveva;

/// <summary>The chapters and stages of one way of playing. Indexes are list positions, and nothing here saves.</summary>
public sealed class SpawnWaveChapterStageProgressionObject : DataObject
{
    private List<ChapterStagesSpawnWave> chapters = [];

    /// <summary>Takes the chapters from the chapter files instead of <see cref="Progression"/>.</summary>
    public ChapterMode? FromChapters { get; init; }

    public List<ChapterStagesSpawnWave> Progression { private get; init; } = [];

    public SpawnWaveChapterStageProgressionObject RuntimeCopy => this.Runtime();

    public IReadOnlyList<ChapterStagesSpawnWave> RuntimeProgression => RuntimeCopy.chapters;

    public static SpawnWaveChapterStageProgressionObject Of(ChapterMode mode) =>
        Catalogue.All<SpawnWaveChapterStageProgressionObject>().First(progression => progression.FromChapters == mode);

    public void ResetProgression()
    {
        foreach (var chapter in RuntimeProgression)
        {
            chapter.Completed = chapter.Unlocked = false;
            chapter.Stage.ForEach(stage => stage.TakeFrom(new GameStage()));
        }

        RuntimeProgression[0].Open();
    }

    /// <summary>The first chapter that is not completed, or 0 when all are.</summary>
    public int GetActiveChapterIndex() => Math.Max(0, RuntimeCopy.chapters.FindIndex(chapter => !chapter.Completed));

    /// <summary>The first stage that is not cleared, or 0 when all are.</summary>
    public int GetActiveStageIndex(int chapterIndex) =>
        Math.Max(0, RuntimeProgression[chapterIndex].Stage.FindIndex(stage => !stage.Cleared));

    /// <returns>Whether it was the very last stage.</returns>
    public bool StageComplete(int chapterIndex, int stageIndex, float duration)
    {
        var wasLast = Clear(chapterIndex, stageIndex, RuntimeProgression.Count);
        TrackStats(chapterIndex, stageIndex, duration);
        return wasLast;
    }

    public void StageFail(int chapterIndex, int stageIndex, float duration) => TrackStats(chapterIndex, stageIndex, duration);

    public void TrackStats(int chapterIndex, int stageIndex, float duration)
    {
        var stage = RuntimeProgression[chapterIndex].Stage[stageIndex];
        stage.Tries++;
        stage.TotalSurvived += duration;
        stage.LongestSurvived = Math.Max(stage.LongestSurvived, duration);
        stage.LastSurvived = duration;
    }

    /// <summary>Takes over as much of a saved record as the data has room for.</summary>
    public void OverwriteChaptersData(IEnumerable<GameChapter> savedChapters)
    {
        foreach (var (chapter, saved) in RuntimeProgression.Zip(savedChapters))
        {
            (chapter.Completed, chapter.Unlocked) = (saved.Completed, saved.Unlocked);
            foreach (var (stage, savedStage) in chapter.Stage.Zip(saved.Stages))
                stage.TakeFrom(savedStage);
        }
    }

    public GameChapterStageProgressionData ObjectRuntimeDataAsOldDataType() => new()
    {
        Chapters = [.. RuntimeProgression.Select(chapter => new GameChapter
        {
            Completed = chapter.Completed,
            Unlocked = chapter.Unlocked,
            Stages = [.. chapter.Stage.Select(stage => new GameStage().TakeFrom(stage))],
        })],
    };

    /// <summary>Clears a stage and opens what follows it within the open chapters; true when nothing does.</summary>
    internal bool Clear(int chapterIndex, int stageIndex, int openChapters)
    {
        var chapter = RuntimeProgression[chapterIndex];
        chapter.Stage[stageIndex].Cleared = true;
        if (stageIndex + 1 < chapter.Stage.Count)
        {
            chapter.Stage[stageIndex + 1].Unlocked = true;
            return false;
        }

        chapter.Completed = true;
        if (chapterIndex + 1 == openChapters)
            return true;

        RuntimeProgression[chapterIndex + 1].Open();
        return false;
    }

    protected override void Detach() => chapters = FromChapters is { } mode
        ? [.. ChapterObject.InOrder.Select(file => ChapterStagesSpawnWave.From(file, mode))]
        : [.. Progression.Select(chapter => chapter.Copy())];

    protected override void Check(DataCheck check) => check.That(
        FromChapters is not null || (Progression.Count > 0 && Progression.All(chapter => chapter.Stage.Count > 0)),
        nameof(Progression),
        "needs a chapter, and every chapter a stage");
}
