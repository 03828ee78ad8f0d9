using Tessaloom.Progression.RewardTracks;

namespace ZOreraveva;

/// <summary>A box for each stage of a mode, to be claimed once. Indexes are list positions.</summary>
public sealed class ChapterStageLootboxRewardsObject : DataObject, ISkinSource
{
    /// <summary>The arcade's coupons: an entry's <c>chapter</c> is the number of games that opens it.</summary>
    [DataId(typeof(ChapterStageLootboxRewardsObject))]
    public const string ArcadeFreeRewards = "ArcadeFreeRewards";

    private List<ChapterStagesLootbox> chapters = [];

    /// <summary>Takes the boxes from the chapter files instead of <see cref="LootboxRewards"/>.</summary>
    public ChapterMode? FromChapters { get; init; }

    public List<ChapterStagesLootbox> LootboxRewards { private get; init; } = [];

    public ChapterStageLootboxRewardsObject RuntimeCopy => this.Runtime();

    public IReadOnlyList<ChapterStagesLootbox> RuntimeLootboxRewards => RuntimeCopy.chapters;

    private IEnumerable<ChapterStagesLootbox> Authored =>
        FromChapters is { } mode ? ChapterObject.InOrder.Select(file => ChapterStagesLootbox.From(file, mode)) : LootboxRewards;

    public static ChapterStageLootboxRewardsObject Of(ChapterMode mode) =>
        Catalogue.All<ChapterStageLootboxRewardsObject>().First(track => track.FromChapters == mode);

    public StageLootbox Box(int chapterIndex, int stageIndex) => RuntimeLootboxRewards[chapterIndex].Stage[stageIndex];

    /// <summary>False also for a box that the track does not have.</summary>
    public bool IsCollected(int chapterIndex, int stageIndex) =>
        RuntimeLootboxRewards.ElementAtOrDefault(chapterIndex)?.Stage.ElementAtOrDefault(stageIndex)?.Collected == true;

    public void ResetProgression()
    {
        foreach (var (chapter, authored) in RuntimeLootboxRewards.Zip(Authored))
        {
            chapter.Chapter = authored.Chapter;
            foreach (var (index, box) in chapter.Stage.Index())
                (box.Stage, box.Collected) = (index + 1, false);
        }
    }

    public void RewardCollected(int chapterIndex, int stageIndex) => Box(chapterIndex, stageIndex).Collected = true;

    /// <summary>
    /// Takes over as much of a saved record as the data has room for. What a box holds always comes from the data.
    /// </summary>
    public void OverwriteDataIgnoreLootboxItems(ChapterStageLootboxRewardsData record)
    {
        foreach (var (chapter, saved) in RuntimeLootboxRewards.Zip(record.ChapterRewards))
        {
            chapter.Chapter = saved.Chapter;
            foreach (var (box, savedBox) in chapter.Stage.Zip(saved.StageRewards))
                (box.Stage, box.Collected) = (savedBox.Stage, savedBox.Collected);
        }
    }

    public ChapterStageLootboxRewardsData ObjectRuntimeDataAsOldDataType() => new()
    {
        ChapterRewards = [.. RuntimeLootboxRewards.Select(chapter => new ChapterLootboxReward
        {
            Chapter = chapter.Chapter,
            StageRewards =
                [.. chapter.Stage.Select(box => new StageLootboxReward { Stage = box.Stage, Collected = box.Collected })],
        })],
    };

    // The skins' load gives a collected coupon again only when it starts with a skin.
    bool ISkinSource.Remembers(SkinItemObject skin, DataLibrary library) => Id == ArcadeFreeRewards && LootboxRewards
        .SelectMany(coupon => coupon.Stage.Index())
        .Where(box => box.Item.LootboxItems.Any(entry => entry.InventoryItemObject == skin))
        .All(box => box is { Index: 0, Item.StartsWithSkin: true });

    protected override void Detach() =>
        chapters = [.. Authored.Select(chapter => chapter with { Stage = [.. chapter.Stage.Select(box => box with { })] })];
}
