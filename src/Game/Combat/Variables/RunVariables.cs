namespace ProgressionSystem;

/// <summary>The variables that carry the player's choice into a run and the run's tallies out of it.</summary>
public sealed class RunVariables
{
    public static RunVariables Current => World.Current.Services.GetOrCreate<RunVariables>();

    public IntVariable CampaignChapter { get; } = new(1);

    public IntVariable CampaignStage { get; } = new(1);

    public IntVariable HuntChapter { get; } = new(1);

    public IntVariable HuntDifficultyLevel { get; } = new(1);

    public IntVariable BossesBattleChapter { get; } = new(1);

    public IntVariable GoldEarned { get; } = new();

    public IntVariable MobsKilled { get; } = new();

    public IntVariable Experience { get; } = new();

    public IntVariable Level { get; } = new();
}
