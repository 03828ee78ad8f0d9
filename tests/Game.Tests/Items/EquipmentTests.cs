/*
 * Tests levelling, merging, sorting and equipping against exact slots and gold. The constructor
 * starts each test with an empty collection and fixed level prices, while the Blaster_0C that a
 * new player wears stays in its slot. Tests then stock the collection through Belongings, act
 * through Gear and compare the text from Slots, in which order, level and gaps all count.
 */
using Tessaloom.Harness;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Rewards;
using ZOreraveva;
using static Tessaloom.Tests.Items.Belongings;

namespace Tessaloom.Tests.Items;

public sealed class EquipmentTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    public EquipmentTests()
    {
        Collection.EmptyInventory();
        // Three prices allow four levels: 100 to reach level 2, 200 more for level 3 and 400 more
        // for level 4.
        Catalogue.Get<VariableIntListObject>("CommonLevels").Value = [100, 200, 400];
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(99, false, 1, 99)]
    [InlineData(99, true, 1, 99)]
    [InlineData(350, false, 2, 250)]
    [InlineData(350, true, 3, 50)]
    [InlineData(int.MaxValue, true, 4, int.MaxValue - 700)]
    public void LevelsCostGoldAndGiveItBack(int gold, bool max, int level, int left)
    {
        SetBalance(CurrencyIds.Gold, gold);
        var weapon = Gear.MenuEquipped_WeaponInventory;

        // With 350 gold a single step pays 100 and leaves 250. The max version also pays 200,
        // leaves 50 and stops, as the next step costs 400.
        Assert.Equal(level > 1, max ? Gear.LevelUpItemMax(weapon, 0) : Gear.LevelUpItem(weapon, 0));
        Assert.Equal(($"Blaster_0C:{level}", left), (Slots(weapon), Gold));
        if (level == 1)
            game.WaitFor("Not enough Gold.");
        // No price is left after level 4, so even plenty of gold buys nothing more.
        if (level == 4)
            Assert.False(Gear.LevelUpItem(weapon, 0));

        // One call goes all the way back to level 1 and refunds every step. In the last row the
        // gold returns exactly to int.MaxValue.
        Gear.LevelDownItem(weapon, 0);
        Assert.Equal(("Blaster_0C:1", gold), (Slots(weapon), Gold));
    }

    [Fact]
    public void ThreeCopiesMergeAndTheirLevelsAreRefunded()
    {
        SetBalance(CurrencyIds.Gold, 0);
        Give("Wand_0C", "Sword_3RP", "Wand_0C", "Sword_3RP", "Sword_3RP", "Wand_0C", "Wand_0C");
        SetLevels(1, 1, 2, 1, 1, 3, 4);

        // The swords in slot 1 have no next grade, so nothing happens. The wand in slot 0 then
        // merges with those of levels 2 and 3, refunding 100 and 300. That moves the level 4 wand
        // to slot 3, where it is a lone copy and stays.
        foreach (var slot in new[] { 1, 0, 3 })
            Gear.MergeItem(Collection.Content[slot]!);

        Assert.Equal("Sword_3RP:1 Sword_3RP:1 Sword_3RP:1 Wand_0C:4 Wand_1U:1", Slots(Collection));
        Assert.Equal(400, Gold);
    }

    [Fact]
    public void AMergeWithoutANextGradeRemovesNothing()
    {
        // This ring is not in the catalogue, so the piece it would merge into cannot be found, and
        // the three copies must not be taken before that is known.
        var orphan = new MenuRingItem { Name = "Orphan_0C", ItemID = "Orphan_0C" };
        Collection.AddItem(orphan, 3);

        Gear.MergeItem(orphan);

        Assert.Equal(3, Collection.NumberOfFilledSlots);
    }

    [Fact]
    public void AutoMergeAlsoMergesWhatItHasJustMade()
    {
        Give("Sword_0C", "Sword_0C", "Sword_0C", "Sword_1U", "Sword_1U", "Wand_0C");

        // The three Commons make a third Sword_1U, which completes a set for Sword_2R. The steps
        // that follow leave time for the second round.
        Gear.AutoMergeAll();
        game.Step(10);

        Assert.Equal("Wand_0C:1 Sword_2R:1", Slots(Collection));
    }

    [Fact]
    public void SortingKeepsTheOrderOfEqualLevels()
    {
        Give("Wand_1U", "Sword_1U", "Blaster_1U", "Crossbow_1U");
        SetLevels(2, 5, 2, 7);

        Gear.SortByLevel();

        // Wand and Blaster share level 2 and keep the order in which they were given.
        Assert.Equal("Crossbow_1U:7 Sword_1U:5 Wand_1U:2 Blaster_1U:2", Slots(Collection));
    }

    [Fact]
    public void AFullCollectionCanSwapWhatIsWornButNotTakeItOff()
    {
        FillCollection("Wand_2R");

        // The swap needs no free slot because the blaster goes into slot 7, which the wand has
        // just left. Taking a weapon off would need one more slot.
        Assert.True(Collection.EquipItem(7));
        Assert.False(Gear.MenuEquipped_WeaponInventory.UnEquipItem(0));

        game.WaitFor(Grant.NoRoom);
        Assert.Equal(("Wand_2R", "Blaster_0C"), (Gear.Worn(EquipmentSlot.Weapon)!.ItemID, Collection.Content[7]!.ItemID));
    }

    private static void SetLevels(params int[] levels)
    {
        // Levels go to the pieces in slot order, and pieces beyond the end of the list keep
        // theirs.
        foreach (var (piece, level) in Collection.Items.Cast<MenuEquipmentItem>().Zip(levels))
            piece.Level = level;
    }
}
