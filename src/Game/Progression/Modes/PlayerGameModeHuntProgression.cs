/*
 * Opens the hunts of the chapters that the campaign has left behind, and tells which hunt and
 * difficulty are chosen for the run.
 */
using ProgressionSystem;
using Tessaloom.Progression.Campaign;

namespace Tessaloom.Progression.Modes;

/// <summary>A chapter's hunt opens when its campaign chapter is completed.</summary>
public sealed class PlayerGameModeHuntProgression()
    : ModeProgression<PlayerGameModeHuntProgression>("Hunt Progression", "HuntProgression", ChapterMode.Hunt)
{
    private readonly RunVariables chosen = RunVariables.Current;

    public int ActiveHuntChapter => chosen.HuntChapter.Value;

    public int ActiveHuntDifficultyLevel => chosen.HuntDifficultyLevel.Value;

    public void CheckCampaignStatus()
    {
        var active = PlayerChapterStageProgression.Instance.ActiveChapter;
        // The active chapter counts from 1 and is not yet completed: with 4 active, the first 3
        // hunts open. Finished marks no chapter, so it is tested apart and opens them all.
        foreach (var chapter in Chapters.Take(active == PlayerChapterStageProgression.Finished ? Chapters.Count : active - 1))
            chapter.Open();
    }

    protected override void OpenEarnedChapters() => CheckCampaignStatus();
}
