/*
 * Drives the gear screens of a headless game by tapping captions, then checks the visible texts,
 * the inventories and the state after a restart. xUnit builds the class anew for each test, so
 * each one starts from its own new player at the menu and ends by disposing that game. Items are
 * put in place through the helpers of Belongings before the screen under test is opened, and Slots
 * or Everything turns inventories into text for comparison.
 */
using Tessaloom.Combat.Weapons;
using Tessaloom.Combat.Weapons.LevelUp;
using Tessaloom.Harness;
using Tessaloom.Items.Equipment;
using Tessaloom.Items.Keepsakes;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Loadout;
using Tessaloom.Items.Runes;
using Tessaloom.Items.Skins;
using Tessaloom.Items.Views;
using Tessaloom.Kit.Inventories;
using ZOreraveva;
using static Tessaloom.Tests.Items.Belongings;

namespace Tessaloom.Tests.Items;

public sealed class GearScreenTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    /// <summary>
    /// Looked up again on each use, so it follows the scene instead of holding on to a display from
    /// before a restart.
    /// </summary>
    private InventoryDisplay Grid => game.Find<CharacterSetupInventoryListener>().MenuCollection_InventoryDisplay;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One path through the whole economy: bought gold pays for the levels, three common wands
    /// merge into Wand_1U, and the single tablet pays for the health rune. The figures on the menu
    /// must then turn up again in the arena.
    /// </summary>
    [Fact]
    public void WhatIsBoughtMergedWornAndLevelledCountsInARun()
    {
        Give("Wand_0C", "Wand_0C", "Wand_0C", "WorkGloves_0C");
        game.Receive(1, CurrencyIds.OldTablet);
        game.TapAll("Shop tab", "Sack of gold", "Buy", "Curios", "Slingshot", "Buy", "Rubber Duck", "Buy");
        game.TapAll("Gear tab", "Auto Merge");
        game.WaitFor("Merged 1 piece!");
        game.TapAll("Wand_1U", "Level Up", "Level Up", "Equip", "WorkGloves_0C", "Equip", "LeatherVest_0C", "Level Up", "Equip");

        // The wand is 30 + 2 × 3 and the gloves 6; the vest adds 40 + 4.
        Assert.Superset(new HashSet<string> { "42", "144" }, game.Texts.ToHashSet());
        // Equipping the wand sends the starting Blaster back to the collection. The gloves and the
        // vest have left it, so nothing else may remain.
        Assert.Equal("Blaster_0C:1", Slots(Collection));
        Assert.Contains("Weapon/wand", game.Find<CharacterSetupInventoryListener>().Node.FindBelow<SpineSkinApplicator>()!.SkinEntries);

        game.TapAll("Runes", "Upgrade " + RuneIds.Health, "Back");
        game.Restart();
        game.Tap("PLAY");
        game.WaitForRoom(Tessaloom.Foundation.Scenes.ScenesManager.GameRoomScene);

        Assert.Equal(42 + Boost("MASlingshot"), ((ArenaWeapon)EquipWeaponAbility.Instance.WeaponAbilities[0]!).MenuWeaponDamage);
        // The menu's 144 is a base of 100 plus the vest's 44. The run adds 15 for the rune level
        // and the duck's own effect on top.
        Assert.Equal(144 + 15 + Boost("MARubberDuck"), game.PlayerHealth.MaximumHealth);

        static float Boost(string artifact) => Catalogue.Get<ArtifactItemObject>(artifact).ArtifactEffects.Single().Value;
    }

    [Fact]
    public void ThePanelLevelsAsFarAsTheGoldGoesAndGivesItBack()
    {
        // Three prices make four levels. From the starting 500 gold, Max Level pays 100 + 200 and
        // stops at level 3 with 200 left, short of the 400 for the last step.
        Catalogue.Get<VariableIntListObject>("CommonLevels").Value = [100, 200, 400];
        game.TapAll("Gear tab", "Worn Weapon", "Max Level", "Level Up");
        game.WaitFor("Not enough Gold.");
        Assert.True(game.Sees("Lv. 3 / 4") && game.Sees("x 400") && game.Sees("ATT : 24"));

        // 200 left + 200 received pay exactly the last 400, so the purse is empty at level 4.
        // Levelling down must then refund 100 + 200 + 400 = 700.
        game.Receive(200, CurrencyIds.Gold);
        game.Tap("Level Up");
        Assert.True(game.Sees("n.a.") && !game.CanTap("Level Up") && !game.CanTap("Max Level"));

        game.TapAll("Level Down", "Confirm");
        Assert.True(game.Sees("Lv. 1 / 4") && game.CanTap("Level Up"));
        Assert.Equal(700, Gold);
    }

    [Fact]
    public void ADoubleTapEquipsOnceAndAFullCollectionTakesNothingBack()
    {
        Give("IronRing_0C");
        game.TapAll("Gear tab", "LeatherVest_0C");
        // The panel is fetched before the tap, because the second call has to reach the same panel
        // after the first equip has already gone through.
        var panel = game.Find<ViewInventoryItem>();
        game.Tap("Equip");
        panel.EquipItem();
        Assert.Equal("IronRing_0C:1", Slots(Collection));

        // With no free slot left, the vest has nowhere to go, so taking it off must be refused and
        // must leave it worn.
        FillCollection("Wand_4E");
        var before = Everything();
        game.TapAll("Worn Clothing", "Unequip");
        game.WaitFor("Not enough room");
        Assert.Equal(before, Everything());
    }

    /// <summary>
    /// With a filter on, the position in the grid differs from the position in the inventory:
    /// SerpentRing_1U is shown second but was given last, after a wand that is hidden. A tap must
    /// open the piece that is shown, also after a sort and after a piece has left the list.
    /// </summary>
    [Fact]
    public void AFilteredSlotStillOpensItsOwnPiece()
    {
        Give("IronRing_0C", "Wand_2R", "SerpentRing_1U");
        game.TapAll("Gear tab", "Filter Ring");
        Assert.Equal("IronRing_0C SerpentRing_1U", Listed());

        game.TapAll("SerpentRing_1U", "Level Up", "Close", "Sort");
        Assert.Equal("SerpentRing_1U IronRing_0C", Listed());

        game.TapAll("IronRing_0C", "Equip");
        Assert.Equal(("IronRing_0C", "SerpentRing_1U"), (Gear.Worn(EquipmentSlot.Belt)?.ItemID, Listed()));

        // Empty slots yield null and join as bare spaces. Trim removes those at the ends only, so
        // a gap between two pieces would still fail the comparison.
        string Listed() => string.Join(' ', Grid.SlotsInSight().Select(slot => slot.Item?.ItemID)).Trim();
    }

    /// <summary>
    /// The grid holds at most 25 views for 200 slots, so views must be reused while scrolling. This
    /// checks that reuse allocates nothing and still leaves the right piece and picture in each
    /// slot.
    /// </summary>
    [Fact]
    public void AFullCollectionScrollsOnAFewViewsWithoutAllocating()
    {
        Give([.. Catalogue.All<WornEquipmentItemObject>().Select(piece => piece.Id)]);
        FillCollection("Sneakers_2R");
        // Levels run from 1 to 13 and start over, so neighbouring slots need different captions
        // and a stale one can't pass as cached.
        foreach (var (index, piece) in Collection.Items.Index())
            ((MenuEquipmentItem)piece).Level = 1 + index % 13;
        game.Tap("Gear tab");
        game.Wait(3);
        // Looked up here so that the searches stay outside the measured passes.
        var (world, scroll) = (game.World, Grid.FindAbove<ScrollView>()!);

        // The first pass fills the caches of pictures and captions.
        BytesOfOnePass();
        Assert.Equal(0, BytesOfOnePass());

        // The last pass ends at the full scroll range, so the slots in sight must be the tail of
        // the collection, up to index 199.
        var slots = Grid.SlotsInSight();
        Assert.InRange(Grid.Children.Count, 10, 25);
        Assert.Equal(Enumerable.Range(200 - slots.Count, slots.Count), slots.Select(slot => slot.Index));
        Assert.All(slots, slot => Assert.Equal(slot.Item!.Icon, slot.IconImage!.Sprite));
        Assert.True(scroll.ScreenRect.Contains(slots[^1].Element.ScreenRect.Center));

        // Time stands still, as the menu's clocks write a new text twice a second whether or not anything scrolls.
        long BytesOfOnePass()
        {
            // The counter covers the current thread only, so work on other threads doesn't disturb
            // the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame <= 200; frame++)
            {
                scroll.Scrolled = scroll.Range * frame / 200;
                world.Step(0);
                world.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// The second tap on Shuriken takes it out again, which leaves ForceField as the only choice to
    /// survive the restart.
    /// </summary>
    [Fact]
    public void TheLoadoutIsChosenByTapsAndKept()
    {
        Assert.True(game.Sees("Custom Loadout Inactive"));
        game.TapAll("Gear tab", "Weapons", "Shuriken", "ForceField", "Shuriken", "Use custom loadout");
        game.Restart();

        game.WaitFor("Custom Loadout Active");
        var loadout = ArenaWeaponsLoadoutInventoryManager.Instance;
        Assert.Equal("ForceField", Assert.Single(loadout.CustomRandomArenaWeaponLoadout.ArenaWeaponObjects).Id);
    }

    [Fact]
    public void ARuneCostsTabletsUntilItIsMaxed()
    {
        var rune = (RuneItem)RunesInventoryManager.Instance.RunesInventory.Content[0]!;
        // A single price means a single level: after paying 5 of 12 tablets the rune shows 7 left
        // and is maxed.
        rune.LevelUpgradeCost.Value = [5];
        game.TapAll("Gear tab", "Runes", "Upgrade " + rune.ItemID);
        game.WaitFor("Not enough Old Tablet.");

        game.Receive(12, CurrencyIds.OldTablet);
        game.Tap("Upgrade " + rune.ItemID);
        Assert.Superset(new HashSet<string> { "7", "Lv. 1", "n.a.", "Maxed" }, game.Texts.ToHashSet());
    }

    /// <summary>
    /// A started shelf counts as a whole one, so 7 artifacts need 3 shelves. The screen is opened
    /// twice because a second visit must not add its shelves to those of the first.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    [InlineData(7, 3)]
    public void ArtifactsStandThreeToAShelf(int owned, int shelves)
    {
        Give([.. Catalogue.All<ArtifactItemObject>().Take(owned).Select(artifact => artifact.Id)]);
        game.TapAll("Gear tab", "Artifacts", "Back", "Artifacts");
        game.Wait(0.5f);

        Assert.Equal(shelves, game.Find<ArtifactsInventoryListener>().PlanksContent.Children.Count);
        Assert.Equal(owned == 0, game.Sees("No artifacts yet"));
    }

    [Fact]
    public void AnArtifactLiesOnTheClothOfItsGradeAndOneOfAGradeWithoutAClothKeepsTheOneItHad()
    {
        Give("MASunIdol", "MAWarHorn", "MADragonEgg", "MALuckyClover");
        game.TapAll("Gear tab", "Artifacts");
        game.Wait(0.5f);
        var exhibits = game.World.Scenes.All<InventorySlotExtended>().Where(slot => slot.Item is ArtifactItem).ToList();
        string ClothOf(InventorySlotExtended slot) => slot.ArtifactRarityClothImage!.Sprite!.ToString()!;
        Assert.Equal(
            ["Sun Idol ui/gear/cloth-yellow", "War Horn ui/gear/cloth-blue", "Dragon Egg ui/gear/cloth-purple", "Lucky Clover ui/gear/cloth-green"],
            exhibits.Select(slot => $"{slot.Item!.ItemName} {ClothOf(slot)}"));

        // EpicPlus1 has no cloth. Drawing the slot again must report one error and leave the
        // yellow cloth from before in place.
        var idol = exhibits[0];
        ((ArtifactItem)idol.Item!).RarityGrade = RarityGrades.EpicPlus1;
        game.ExpectErrors("Please check.");
        idol.DrawIcon(idol.Item, idol.Index);
        Assert.Equal("ui/gear/cloth-yellow", ClothOf(idol));
        Assert.Equal(["Please check."], game.Errors);
    }
}
