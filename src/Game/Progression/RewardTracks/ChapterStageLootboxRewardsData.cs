namespace Tessaloom.Progression.RewardTracks;

/// <summary>A reward track as it is saved, tied to the data by position.</summary>
public sealed class ChapterStageLootboxRewardsData
{
    public List<ChapterLootboxReward> ChapterRewards { get; set; } = [];
}

public sealed class ChapterLootboxReward
{
    public int Chapter { get; set; }

    public List<StageLootboxReward> StageRewards { get; set; } = [];
}

public sealed class StageLootboxReward
{
    public int Stage { get; set; }

    public bool Collected { get; set; }
}
