/*
 * Holds a chapter's reward boxes with their collected flags, built from the chapter's plans for
 * one mode.
 */
namespace Tessaloom.Progression.RewardTracks;

public sealed record ChapterStagesLootbox
{
    public int Chapter { get; set; }

    public List<StageLootbox> Stage { get; init; } = [];

    /// <summary>
    /// Stage numbers count from 1 though the list counts from 0, so the first plan becomes stage 1.
    /// </summary>
    internal static ChapterStagesLootbox From(ChapterObject file, ChapterMode mode) => new()
    {
        Chapter = file.Number,
        Stage = [.. file.PlansOf(mode).Select((plan, index) => new StageLootbox { Stage = index + 1, LootboxItems = plan.Reward })],
    };
}

public sealed record StageLootbox
{
    public int Stage { get; set; } = 1;

    public bool Collected { get; set; }

    public LootboxItemDatabrain[] LootboxItems { get; init; } = [];

    /// <summary>
    /// Looks at the first item alone; an empty box gives false.
    /// </summary>
    public bool StartsWithSkin => LootboxItems is [{ InventoryItemObject: SkinItemObject }, ..];
}
