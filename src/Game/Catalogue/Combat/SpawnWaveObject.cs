namespace ZOreraveva;

/// <summary>How many of a mob each spawner may have out at once, and whether it may make more.</summary>
public sealed record MobPool(EnemyItemObject Mob, int Size = 0, bool Expand = false);

/// <summary>What one spawner draws from, and the seconds between two of its spawns.</summary>
public sealed record SpawnData(List<MobPool> Mobs, float Frequency);

/// <summary>With <paramref name="SameSpawnLogic"/> every spawner follows the first rule; without, each has its own.</summary>
public sealed record Wave(int TimeInSeconds, Wave.Segment CurrentSegment, bool SameSpawnLogic, List<SpawnData> SpawnData)
{
    public enum Segment
    {
        Horde = 0,
        Boss = 1,
        Break = -1,
        AllBosses = 2,
        HordeTimeStopped = 3,
    }

    public bool HasBosses => CurrentSegment is Segment.Boss or Segment.AllBosses;
}

/// <summary>A stage's wave script.</summary>
public class SpawnWaveObject : DataObject
{
    public float LevelStageDuration { get; set; }

    /// <summary>Every mob that the stage uses.</summary>
    public List<MobPool> Pool { get; set; } = [];

    /// <summary>In the order in which they start.</summary>
    public List<Wave> Waves { get; set; } = [];

    /// <summary>Makes another script a copy of this one that shares no list with it.</summary>
    public void CloneInto(SpawnWaveObject other)
    {
        other.LevelStageDuration = LevelStageDuration;
        other.Pool = [.. Pool];
        other.Waves = Waves.ConvertAll(wave => wave with
        {
            SpawnData = wave.SpawnData.ConvertAll(rule => rule with { Mobs = rule.Mobs.ConvertAll(row => new MobPool(row.Mob)) }),
        });
    }
}

public sealed class SpawnWaveTestObject : SpawnWaveObject
{
    public SpawnWaveObject? SpawnWaveObjectRef { get; init; }
}

public sealed class SpawnWaveVentureObject : SpawnWaveObject
{
    public SpawnWaveObject? SpawnWaveObjectRef { get; init; }
}
