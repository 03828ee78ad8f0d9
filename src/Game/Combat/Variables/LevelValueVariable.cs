namespace ProgressionSystem;

/// <summary>A plain table of one value for each level.</summary>
public sealed class LevelValueVariable
{
    public List<int> LevelValue { get; init; } = [];

    public string ValueRepresents { get; init; } = "XP";
}
