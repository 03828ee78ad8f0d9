/*
 * Checks what loading makes of saved inventories: a new player's first stock, damaged or outdated
 * records, the custom loadout and late grants. Most tests write a record straight into the save
 * store, restart the game so that it is read again, and compare the slots as text. In that text a
 * dash is an empty slot, a colon precedes the level and a star the quantity.
 */
using Tessaloom.Engine.Storage;
using Tessaloom.Harness;
using Tessaloom.Items;
using Tessaloom.Items.Keepsakes;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Loadout;
using Tessaloom.Items.Runes;
using Tessaloom.Items.Skins;
using Tessaloom.Kit.Inventories;
using ZOreraveva;
using static Tessaloom.Tests.Items.Belongings;

namespace Tessaloom.Tests.Items;

public sealed class SavedInventoryTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    private SaveStore Saves => game.World.Saves;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The starting items are handed out when the player is new. A restart goes through the same
    /// loading, so equal texts prove that nothing is handed out twice.
    /// </summary>
    [Fact]
    public void ANewPlayerIsDressedAndArmedAndARestartAddsNothing()
    {
        var first = Everything();
        Assert.Contains("MenuEquipped_WeaponInventory: Blaster_0C:1", first);
        Assert.Contains("MenuCollection_Inventory: LeatherVest_0C:1", first);
        Assert.All(SkinParts.All, part => Assert.Equal(part.DefaultId(), SkinsInventoryManager.Instance.WornID(part)));

        game.Restart();

        Assert.Equal(first, Everything());
    }

    /// <summary>
    /// The arrays of a record may be missing or shorter than the list of types. Wand_1U takes its
    /// saved level 6, while Sword_0C has none and falls back to 1. Null and empty names load as
    /// empty slots without complaint; only the unknown Gone_0C is reported, once, and its slot
    /// stays empty too.
    /// </summary>
    [Fact]
    public void ARaggedRecordLoadsWhatFitsAndGrowsToFullSize()
    {
        Saves.Save(InventoryNames.Equipment, new SerializedInventoryWithItemLevels
        {
            ContentType = ["Wand_1U", null, "", "Gone_0C", "Sword_0C"],
            ContentLevel = [6],
        });
        game.ExpectErrors("Gone_0C");

        game.Restart();

        Assert.Equal("Wand_1U:6 - - - Sword_0C:1", Slots(Collection));
        Assert.Single(game.Errors);
        // The record had five entries and no quantities. Reading 200 of them back shows that the
        // repaired inventory was saved again at its full size.
        Assert.Equal(200, Saves.Load<SerializedInventoryWithItemLevels>(InventoryNames.Equipment).ContentQuantity!.Length);
    }

    [Fact]
    public void OldSavesAreRepairedAtLoad()
    {
        // Gold stands in two slots here, and loading joins them: 100 + 50 = 150. The wallet itself
        // comes back with 20 slots.
        Saves.Save(InventoryNames.Wallet, new SerializedInventory
        {
            ContentType = [CurrencyIds.Gold, CurrencyIds.Gems, null, CurrencyIds.Gold],
            ContentQuantity = [100, 9, 0, 50],
        });
        // Only the health rune is on record. It keeps level 3, and the three missing runes are
        // added at level 0 in their fixed order.
        Saves.Save(InventoryNames.Runes, new SerializedInventoryWithItemLevels
        {
            ContentType = [null, RuneIds.Health, null, null],
            ContentLevel = [0, 3],
        });
        // A null part is replaced by the default of that part, which is a named skin for the hat
        // but an empty name for the cape.
        foreach (var part in new[] { SkinPart.Hat, SkinPart.Cape })
            Saves.Save(InventoryNames.Equipped(part), new SerializedInventorySimplified { ContentType = [null] });

        game.Restart();

        var wallet = Inventory.Find(InventoryNames.Wallet)!;
        Assert.Equal(("CurrencyGold*150 CurrencyGems*9", 20), (Slots(wallet), wallet.Content.Length));
        Assert.Equal(
            "MRAdditionalAttack:0 MRAdditionalHealth:3 MRAddlAttPercBoost:0 MRAddlHPPercBoost:0",
            Slots(RunesInventoryManager.Instance.RunesInventory));
        Assert.Equal("build-hat-01-none", SkinsInventoryManager.Instance.WornID(SkinPart.Hat));
        Assert.Equal("", SkinsInventoryManager.Instance.WornID(SkinPart.Cape));
    }

    [Fact]
    public void TheCustomLoadoutKeepsItsOrderAndTheRestFormThePool()
    {
        var all = ArenaWeaponsLoadoutInventoryManager.Instance.RandomArenaWeaponLoadout.ArenaWeaponObjects;
        var neverOffered = Catalogue.All<ArenaWeaponObject>().Except(all).First();
        // The first two of the pool in reverse, so a load that fell back to the pool's own order
        // would be noticed.
        ArenaWeaponObject[] chosen = [.. all.Take(2).Reverse()];
        ArenaWeaponsLoadoutInventoryManager.Instance.ToggleUseCustomLoadout();
        // A weapon that is not in the pool is saved in front of the chosen two; loading must drop
        // it without disturbing their order.
        Saves.Save(
            InventoryNames.CustomLoadout,
            new SerializedInventorySimplified { ContentType = [neverOffered.Id, .. chosen.Select(weapon => weapon.Id)] });

        game.Restart();

        var loadout = ArenaWeaponsLoadoutInventoryManager.Instance;
        Assert.True(loadout.UseCustomLoadout);
        Assert.Equal(chosen, loadout.CustomRandomArenaWeaponLoadout.ArenaWeaponObjects);
        Assert.Equal(
            all.Skip(2).Select(weapon => weapon.Id), loadout.RandomArenaWeaponLoadoutInventory.Items.Select(item => item.ItemID));
        // The choice belongs to the player, so the shared catalogue entry must stay empty after
        // loading.
        Assert.Empty(Catalogue.Get<ArenaWeaponLoadoutObject>(ArenaWeaponLoadoutObject.Custom).ArenaWeaponObjects);
    }

    /// <summary>
    /// The same call runs three times: before the condition is met nothing is given, then the key
    /// item arrives, and the repeat finds it owned and adds no second one.
    /// </summary>
    [Fact]
    public void ARetroactiveGrantHappensOnce()
    {
        var keys = KeyItemsInventoryManager.Instance.KeyItemsInventory;
        foreach (var (earned, expected) in new[] { (false, ""), (true, KeyItemIds.MiniRadio), (true, KeyItemIds.MiniRadio) })
        {
            InventoryManagementUtils.RetroactivelyAddItem<KeyItemObject>(earned, Catalogue.Data, keys, KeyItemIds.MiniRadio, "Test");
            Assert.Equal(expected, Slots(keys));
        }
    }
}
