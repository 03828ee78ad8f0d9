namespace Tessaloom.Progression.Kills;

/// <summary>
/// Three kill counts to aim for with a kind of mob. Nothing grants their rewards; the third brings a buddy to the cave.
/// </summary>
public sealed class MobSoloKillRewards : DataObject
{
    public bool ProgressOneRewardsCollected { get; init; }

    public int ProgressOneKillCount { get; init; }

    public LootboxItemDatabrain[] ProgressOneRewards { get; init; } = [];

    public bool ProgressTwoRewardsCollected { get; init; }

    public int ProgressTwoKillCount { get; init; }

    public LootboxItemDatabrain[] ProgressTwoRewards { get; init; } = [];

    public bool ProgressThreeRewardsCollected { get; init; }

    public int ProgressThreeKillCount { get; init; }

    public LootboxItemDatabrain[] ProgressThreeRewards { get; init; } = [];
}
