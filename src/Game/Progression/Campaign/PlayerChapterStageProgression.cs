/*
 * Holds the player's place in the campaign and passes wins, losses and times on to the progression
 * object, which keeps the state of each stage. The active chapter and stage are not restored from
 * the save directly: Restore first writes the saved chapters back and then works the position out
 * from them. StageComplete moves the position on, announces it and saves, while StageFail only
 * records the attempt and saves. Public chapter and stage numbers count from 1 and are lowered by
 * one wherever the progression object is called.
 */
using QRedDotNotification;
using Tessaloom.Progression.Chapters;

namespace Tessaloom.Progression.Campaign;

/// <summary>The player's way through the campaign. Chapters and stages count from 1, except where they are list indexes.</summary>
public sealed class PlayerChapterStageProgression()
    : ProgressOwner<PlayerChapterStageProgression, GameChapterStageProgressionData>(
        "Main Campaign Progression", "MainCampaignProgression")
{
    /// <summary>The active chapter and stage once there is nothing left to play.</summary>
    public const int Finished = -1;

    public SpawnWaveChapterStageProgressionObject ProgressionDataObject { get; } =
        SpawnWaveChapterStageProgressionObject.Of(ChapterMode.Campaign);

    /// <summary>How many chapters, from the first, are open to players.</summary>
    public int GatedVisibleChapters { get; internal set; } =
        Math.Max(1, ChapterObject.InOrder.TakeWhile(file => !file.InDevelopment).Count());

    public int ActiveChapter { get; private set; } = 1;

    public int ActiveStage { get; private set; } = 1;

    /// <summary>The chapter to play next, or the last open one when all are done.</summary>
    public int LatestChapter => ActiveChapter == Finished ? GatedVisibleChapters : ActiveChapter;

    public int TotalChapters => Chapters.Count;

    /// <summary>
    /// Looks at the last open chapter alone, so opening another chapter makes a finished campaign
    /// unfinished again.
    /// </summary>
    public bool IsMainCampaignCompleted => IsChapterCompleted(GatedVisibleChapters - 1);

    public IReadOnlyList<ChapterStagesSpawnWave> Chapters => ProgressionDataObject.RuntimeProgression;

    protected override GameChapterStageProgressionData Record => ProgressionDataObject.ObjectRuntimeDataAsOldDataType();

    public int TotalStages(int listIndex) => Chapters[listIndex].Stage.Count;

    public bool IsChapterCompleted(int listIndex) => Chapters[listIndex].Completed;

    /// <summary>
    /// Takes the stage that was won, counted from 1. The new position is set before the event goes
    /// out, so listeners already read the next stage. The statistics use the parameters, because
    /// the active fields no longer name the stage just played.
    /// </summary>
    public void StageComplete(int chapter, int stage, float duration)
    {
        // In a chapter of five stages, winning 2-3 leads to 2-4 as StageCleared, and winning 2-5
        // leads to 3-1 as ChapterCompleted. If Clear reports the last stage of the open chapters,
        // both numbers become Finished, and this is tested first so that no chapter beyond the
        // gate becomes active.
        var wasLast = ProgressionDataObject.Clear(chapter - 1, stage - 1, GatedVisibleChapters);
        (ActiveChapter, ActiveStage, var type) =
            wasLast ? (Finished, Finished, PlayerProgressionEventTypes.MainProgression)
            : stage == TotalStages(chapter - 1) ? (chapter + 1, 1, PlayerProgressionEventTypes.ChapterCompleted)
            : (chapter, stage + 1, PlayerProgressionEventTypes.StageCleared);

        PlayerProgressionEvent.Trigger(type);
        TrackStats(chapter, stage, duration);
        SaveDataToLocal();
        RedDotNotify.Instance.AddMark(ERedDotItem.MainCampaignLootboxRewards, 1);
    }

    /// <summary>
    /// The position stays where it is, so the same stage is played again.
    /// </summary>
    public void StageFail(int chapter, int stage, float duration)
    {
        TrackStats(chapter, stage, duration);
        SaveDataToLocal();
    }

    public void TrackStats(int chapter, int stage, float duration) =>
        ProgressionDataObject.TrackStats(chapter - 1, stage - 1, duration);

    /// <summary>
    /// Derives the position from the stage data, so that data must be in place before the call.
    /// </summary>
    public void SetActiveChapterAndStage()
    {
        if (IsMainCampaignCompleted)
        {
            ActiveChapter = ActiveStage = Finished;
            return;
        }

        // The chapter must be set before the stage, whose lookup depends on it. Both lookups
        // return indexes: chapter index 1 and stage index 0 become chapter 2, stage 1.
        ActiveChapter = ProgressionDataObject.GetActiveChapterIndex() + 1;
        ActiveStage = ProgressionDataObject.GetActiveStageIndex(ActiveChapter - 1) + 1;

        // A chapter that an update opened had no earlier one to unlock it.
        if (ActiveStage == 1)
            Chapters[ActiveChapter - 1].Stage[0].Unlocked = true;
    }

    protected override void Reset()
    {
        ProgressionDataObject.ResetProgression();
        ActiveChapter = ActiveStage = 1;
    }

    protected override void Restore(GameChapterStageProgressionData saved)
    {
        // The order matters: the position below is worked out from the chapters written here.
        ProgressionDataObject.OverwriteChaptersData(saved.Chapters);
        SaveNewChapters(saved.Chapters.Count, TotalChapters);
        SetActiveChapterAndStage();
    }
}
