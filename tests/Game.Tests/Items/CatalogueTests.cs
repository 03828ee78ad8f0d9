/*
 * Checks the item catalogue, both the real content and the rules that read it. A bare World is
 * created before each test because entries are looked up through the current one. Entries
 * themselves are shared between worlds, but the items and changeable values that they hand out
 * belong to a single world, and one test switches worlds to prove it.
 */
using Tessaloom.Harness;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Shop;
using Tessaloom.Kit.Inventories;
using ZOreraveva;

namespace Tessaloom.Tests.Items;

public sealed class CatalogueTests : IDisposable
{
    private readonly World world = NewWorld();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheGamesContentHasNoFaults() => Assert.Equal("", string.Join('\n', ContentCheck.Run(HeadlessGame.SharedAssets)));

    /// <summary>
    /// Both lists are sorted and compared whole, so a flag without a product, a product without a
    /// flag and two products on one flag all fail.
    /// </summary>
    [Fact]
    public void EveryFlagOfTheShopRecordHasOneProduct() => Assert.Equal(
        typeof(ShopManagerData).GetFields().Select(field => field.Name).Where(ShopManagerData.IsFlag).Order(),
        Catalogue.Get<ItemsCatalogueObject>(ItemsCatalogueObject.AllSkins).PurchasableItems
            .Select(product => product.ES3KeyName).Order());

    /// <summary>
    /// The key is built from the entry's guid, so a changed guid would orphan the translations and
    /// saves that refer to it.
    /// </summary>
    [Fact]
    public void GuidsNeverChangeBecauseSavesAndTranslationsHoldThem() => Assert.Equal(
        "ARTIFACTITEMOBJECT_174b9355-f60f-33ca-0324-14f74ef8069e_ITEM_NAME",
        Catalogue.Get<ArtifactItemObject>("MAMiniToyRex").ItemNameL10nKey);

    [Fact]
    public void WorldsShareEntriesButNotWhatChanges()
    {
        var entry = Catalogue.Get<MenuWeaponItemObject>("Wand_2R");
        var item = (MenuWeaponItem)entry.GetMMInventoryItem();
        (item.Level, entry.UpgradeStatPerLevel.Value) = (5, 1000);
        // Level 5 is four steps above level 1, and at 1000 a step that adds 4000 to the base
        // damage. A weapon puts it all into damage and none into health.
        Assert.Equal((entry.BaseDamage + 4000, 0), (item.Damage, item.Health));
        Assert.Same(item, entry.GetMMInventoryItem());
        Assert.Same(entry.ArenaWeaponInventoryItem.GetMMInventoryItem(), item.ArenaWeaponInventoryItem);
        // Asking the entry for its item again returned the same object but set its level back from
        // 5 to 1, so a caller must not expect a level to survive the call.
        Assert.Equal(1, item.Level);

        // The new world becomes current, so the same calls now give another item and the initial
        // upgrade value, while the entry stays the same object.
        using var other = NewWorld();
        Assert.Same(entry, Catalogue.Get<InventoryItemObject>("Wand_2R"));
        Assert.NotSame(item, entry.GetMMInventoryItem());
        Assert.Equal(entry.UpgradeStatPerLevel.Initial, entry.UpgradeStatPerLevel.Value);
    }

    [Theory]
    [InlineData("Sword_2R", RarityGrades.Rare, "Sword_3RP")]
    [InlineData("Sword_3RP", RarityGrades.RarePlus, "")]
    [InlineData("MASunIdol", RarityGrades.Legendary, "")]
    [InlineData(RuneIds.Attack, RarityGrades.Unset, "")]
    [InlineData(CurrencyIds.Gems, RarityGrades.CollectibleRare, "")]
    [InlineData(CurrencyIds.ArcadeGameToken, RarityGrades.Unset, "")]
    [InlineData(BagItemObject.SupplyBox, RarityGrades.CollectibleRare, "")]
    public void EachKindIsGradedByItsOwnRule(string id, RarityGrades grade, string next)
    {
        InventoryItem item = Catalogue.Get<InventoryItemObject>(id).GetMMInventoryItem();

        // An empty name means that there is no next grade, either because the piece is at the end
        // of its line or because its kind does not merge.
        Assert.Equal((grade, next), (CheckItemRarityGrade.GetGrade(item), CheckItemRarityGrade.NextRarityName(item)));
        Assert.Equal(grade == RarityGrades.Unset, CheckItemRarityGrade.GetRaritySprite(item) is null);
    }

    [Theory]
    [InlineData(2023, new[] { 0 })]
    [InlineData(2024, new[] { 0, 2 })]
    [InlineData(2030, new[] { 0, 1, 2 })]
    public void AYearlyBatchJoinsInItsYearAndStays(int year, int[] offered)
    {
        var products = Catalogue.All<ShopProductItemObject>();
        // The batches are out of order on purpose of the check: 2030 expects product 1 before
        // product 2, as they are listed, not by year. The 2020 batch has no items, so for 2023 it
        // counts as open but adds nothing.
        var shelf = new ItemsCatalogueObject
        {
            PurchasableItems = [products[0]],
            UseYearlyItemBatches = true,
            YearlyItemBatches = [new(2026, [products[1]]), new(2024, [products[2]]), new(2020, null)],
        };

        Assert.Equal(offered.Select(i => products[i]), shelf.GetAllAvailableItems(year));
    }

    private static World NewWorld() => new(HeadlessGame.SharedAssets, TimeProvider.System, 1);
}
