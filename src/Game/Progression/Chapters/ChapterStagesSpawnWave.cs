/*
 * Joins a chapter's fixed content with the player's progress through it. From expands the plans of
 * one mode into stages with no progress yet, Copy makes an instance whose progress can change
 * separately, and Open makes the chapter playable from its first stage.
 */
namespace Tessaloom.Progression.Chapters;

/// <summary>A chapter of one way of playing, with the player's progress in it.</summary>
public sealed record ChapterStagesSpawnWave
{
    public int Chapter { get; init; }

    public string ChapterName { get; init; } = "";

    public Sprite? ChapterSprite { get; init; }

    public bool Completed { get; set; }

    public bool Unlocked { get; set; }

    public List<Stage> Stage { get; init; } = [];

    /// <summary>In the order in which they are met.</summary>
    public IEnumerable<EnemyItemObject> Bosses =>
        Stage.SelectMany(stage => stage.SpawnWave.Pool).Select(row => row.Mob).Where(mob => mob.IsBoss).Distinct();

    internal static ChapterStagesSpawnWave From(ChapterObject file, ChapterMode mode) => new()
    {
        Chapter = file.Number,
        ChapterName = file.Name,
        ChapterSprite = file.Banner,
        Stage = [.. file.PlansOf(mode).Select(plan => new Stage { SpawnWave = WaveScript.Expand(plan, file.Roster) })],
    };

    /// <summary>
    /// A plain "with" would share the list and its stages, so progress in one copy would show in
    /// the other. The stages are made anew, while their spawn waves are shared.
    /// </summary>
    internal ChapterStagesSpawnWave Copy() =>
        this with { Stage = [.. Stage.Select(stage => (Stage)new Stage { SpawnWave = stage.SpawnWave }.TakeFrom(stage))] };

    /// <summary>
    /// Needs at least one stage, since index 0 of an empty list throws.
    /// </summary>
    internal void Open() => Unlocked = Stage[0].Unlocked = true;
}

public sealed class Stage : GameStage
{
    public required SpawnWaveObject SpawnWave { get; init; }
}
