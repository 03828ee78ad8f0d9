/*
 * Checks how campaign progress is counted, unlocked, saved and loaded, and that the wave scripts
 * of each chapter mode are sound. Rules that need no real content run on a small Story of two
 * chapters with two stages, addressed from zero. The others use the real Campaign of a game
 * started at the menu for each test, whose StageFail counts chapters and stages from one. Clearing
 * stages there also reaches the event bus, the hunt mode and the red dots, so those are checked
 * together.
 */
using QRedDotNotification;
using Tessaloom.Engine.Storage;
using Tessaloom.Harness;
using Tessaloom.Progression.Campaign;
using Tessaloom.Progression.Chapters;
using Tessaloom.Progression.Modes;
using ZOreraveva;

namespace Tessaloom.Tests.Progression;

public sealed class CampaignTests : IDisposable
{
    private const string Key = "MainCampaignProgression";

    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    /// <summary>
    /// Looked up at each use, so that after a restart a test reads the instance then in place.
    /// </summary>
    private static PlayerChapterStageProgression Campaign => PlayerChapterStageProgression.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_win_opens_what_follows_and_a_loss_is_only_counted()
    {
        var story = Story(chapters: 2, stages: 2);
        story.ResetProgression();

        // StageComplete returns true only when the story is over, here for the last stage of the
        // last chapter. The 30 and 10 seconds of the first two calls add up to 40 survived in two
        // tries, with 30 the longest and 10 the last.
        Assert.False(story.StageComplete(0, 0, 30));
        story.StageFail(0, 0, 10);
        Assert.False(story.StageComplete(0, 1, 42.5f));

        var (first, second) = (story.RuntimeProgression[0], story.RuntimeProgression[1]);
        Assert.Equivalent(new { Tries = 2, TotalSurvived = 40f, LongestSurvived = 30f, LastSurvived = 10f }, first.Stage[0]);
        Assert.Equal(
            [true, true, true, false], [first.Completed, second.Unlocked, second.Stage[0].Unlocked, second.Stage[1].Unlocked]);
        Assert.Equal(1, story.GetActiveChapterIndex());
        // This stage was still locked a moment ago, and its win counts all the same. With the
        // story over, the active chapter falls back to the first.
        Assert.True(story.StageComplete(1, 1, 5));
        Assert.Equal(0, story.GetActiveChapterIndex());
    }

    /// <summary>
    /// The story has four stages. A 1 by 1 record clears one and leaves three open; a 5 by 9 record
    /// clears all four and its surplus is dropped.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(5, 9, 4)]
    public void A_record_of_another_size_loads_what_fits(int savedChapters, int savedStages, int cleared)
    {
        var story = Story(chapters: 2, stages: 2);
        var chapter = new GameChapter { Stages = [.. Enumerable.Repeat(new GameStage { Cleared = true }, savedStages)] };

        story.OverwriteChaptersData(Enumerable.Repeat(chapter, savedChapters));

        var stages = story.ObjectRuntimeDataAsOldDataType().Chapters.SelectMany(saved => saved.Stages).ToList();
        Assert.Equal((4, cleared), (stages.Count, stages.Count(stage => stage.Cleared)));
    }

    [Fact]
    public void The_campaign_ends_at_the_gate_and_that_opens_the_hunt()
    {
        var heard = new List<PlayerProgressionEventTypes>();
        game.World.Events.Listen<PlayerProgressionEvent>(progress => heard.Add(progress.EventType));
        // With one visible chapter the campaign is five stages long, so the fifth win ends it.
        Campaign.GatedVisibleChapters = 1;

        game.ClearStages(4);
        Campaign.StageFail(1, 5, 20);
        Assert.False(PlayerGameModeHuntProgression.Instance.IsDifficultyLevelUnlocked(0, 0));
        game.ClearStages(1);

        Assert.Equal(
            [.. Enumerable.Repeat(PlayerProgressionEventTypes.StageCleared, 4), PlayerProgressionEventTypes.MainProgression],
            heard);
        // Minus one means that nothing is left to play. The last stage has two tries, the loss and
        // the win; the loss raised no event, which is why only five were heard.
        Assert.Equal((-1, -1, 2), (Campaign.ActiveChapter, Campaign.ActiveStage, Campaign.Chapters[0].Stage[4].Tries));
        Assert.DoesNotContain(Campaign.Chapters.Skip(1), chapter => chapter.Unlocked);
        Assert.True(PlayerGameModeHuntProgression.Instance.IsDifficultyLevelUnlocked(0, 0));
        Assert.Equal(5, RedDotNotify.Instance.GetCount(ERedDotItem.MainCampaignLootboxRewards));
    }

    [Fact]
    public void A_save_from_before_new_chapters_is_widened_and_their_first_stage_opens()
    {
        game.World.Saves.Save(Key, new GameChapterStageProgressionData());

        game.Restart();

        // The count is read from the saved file, so the widened record must have been written back
        // and not just held in memory.
        Assert.Equal(Campaign.TotalChapters, game.World.Saves.Load<GameChapterStageProgressionData>(Key).Chapters.Count);
        Assert.True(Campaign.Chapters[0].Stage[0].Unlocked);
    }

    [Fact]
    public void Every_stage_has_its_waves_in_order_and_in_time_and_pools_their_mobs()
    {
        var scripts = Enum.GetValues<ChapterMode>()
            .SelectMany(mode => SpawnWaveChapterStageProgressionObject.Of(mode).RuntimeProgression)
            .SelectMany(chapter => chapter.Stage).Select(stage => stage.SpawnWave);

        Assert.All(scripts, script =>
        {
            Assert.Equal(script.Waves.OrderBy(wave => wave.TimeInSeconds), script.Waves);
            Assert.InRange(script.Waves[^1].TimeInSeconds, 1, script.LevelStageDuration - 1);
            Assert.DoesNotContain(script.Waves, wave => wave is { CurrentSegment: Wave.Segment.Boss, TimeInSeconds: < 5 });
            // Comparing sets catches both mistakes: a mob that spawns without being pooled, and
            // one that is pooled but never spawns.
            Assert.Equal(
                script.Pool.Select(row => row.Mob).ToHashSet(),
                script.Waves.SelectMany(wave => wave.SpawnData[0].Mobs).Select(row => row.Mob).ToHashSet());
        });
    }

    private static SpawnWaveChapterStageProgressionObject Story(int chapters, int stages)
    {
        var chapter = new ChapterStagesSpawnWave();
        for (var stage = 0; stage < stages; stage++)
            chapter.Stage.Add(new() { SpawnWave = new() });
        // The same chapter object fills each slot, so progress has to be kept apart in
        // RuntimeProgression; kept in the chapter itself, a win in the first would show in the
        // second.
        return new() { Progression = [.. Enumerable.Repeat(chapter, chapters)] };
    }
}
