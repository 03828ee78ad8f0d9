/*
 * Gives the item tests a short vocabulary for stocking, spending and describing what the player
 * owns. Everything is looked up through static instances at the moment of the call, so each helper
 * acts on whichever world is current and needs one to exist. Items go in through Grant and out
 * through Cost, as lines built from catalogue ids, and Slots and Everything turn the result into
 * text that tests can compare.
 */
using Tessaloom.Items.Equipment;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Loadout;
using Tessaloom.Items.Rewards;
using Tessaloom.Items.Runes;
using Tessaloom.Items.Skins;
using Tessaloom.Items.Wallet;
using Tessaloom.Kit.Inventories;
using ZOreraveva;

namespace Tessaloom.Tests.Items;

/// <summary>Short ways to what the current world's player owns.</summary>
internal static class Belongings
{
    public static CharacterSetupInventoryManager Gear => CharacterSetupInventoryManager.Instance;

    public static Inventory Collection => Gear.MenuCollection_Inventory;

    public static int Gold => Balance(CurrencyIds.Gold);

    public static int Balance(string currency) =>
        WalletInventoryManager.Instance.GetCurrency(Catalogue.Get<CurrencyItemObject>(currency));

    public static LootboxItemDatabrain Line(string id, int amount = 1, int weight = 0) =>
        new(Catalogue.Get<InventoryItemObject>(id), amount, weight);

    /// <summary>
    /// Hands over all the ids in a single grant and fails the test if it is refused, for example
    /// for lack of room.
    /// </summary>
    public static void Give(params string[] ids) => Assert.True(Grant.Give(Array.ConvertAll(ids, id => Line(id))));

    public static void SetBalance(string currency, int amount)
    {
        // Paying the whole balance brings it to zero first, so the grant below sets the amount
        // instead of adding to it. Both steps must succeed for zero too, as when a test asks for
        // no gold.
        Assert.True(Cost.In(currency, Balance(currency)).TryPay());
        Assert.True(Grant.Give([Line(currency, amount)]));
    }

    /// <summary>
    /// Counts the slots that are free now: with 20 free and leaving 3, it gives 17 pieces. A
    /// leaving above the free count makes Repeat throw.
    /// </summary>
    public static void FillCollection(string id, int leaving = 0) =>
        Give([.. Enumerable.Repeat(id, Collection.NumberOfFreeSlots - leaving)]);

    /// <summary>Leaves something that a new player lacks in every saved inventory and in the shop record.</summary>
    public static void CollectSomeOfEverything()
    {
        // The currencies come first because the level-up and the purchase below have to be paid
        // for.
        Assert.True(Grant.Give([Line(CurrencyIds.Gold, 5000), Line(CurrencyIds.Gems, 1000), Line(CurrencyIds.OldTablet, 9)]));
        Give("Wand_2R", "IronRing_1U", "MALuckyClover", KeyItemIds.MiniRadio, "MFZSeasideSwing");
        Assert.True(Collection.EquipItem(Collection.InventoryContains("Wand_2R")[0]));
        // Slot 0 of the weapon inventory holds the wand that was equipped on the line above.
        Assert.True(Gear.LevelUpItem(Gear.MenuEquipped_WeaponInventory, 0));
        Assert.True(Grant.Buy(Catalogue.Get<ShopProductItemObject>("SHatsPack01")));
        SkinsInventoryManager.Instance.Wear(Line("build-hat-04-chef").InventoryItem);
        // Needs a rune in the first slot of the rune inventory, or the level-up is handed null.
        RunesInventoryManager.Instance.LevelUpRune((RuneItem)RunesInventoryManager.Instance.RunesInventory.Content[0]!);
        ArenaWeaponsLoadoutInventoryManager.Instance.ToggleUseCustomLoadout();
    }

    /// <summary>Up to the last filled slot, with "-" for a gap and the level after a colon.</summary>
    public static string Slots(Inventory inventory) => string.Join(' ', inventory.Content.Select(item => item switch
    {
        null => "-",
        MenuEquipmentItem piece => $"{piece.ItemID}:{piece.Level}",
        { Quantity: 1 } => item.ItemID,
        _ => $"{item.ItemID}*{item.Quantity}",
    })).TrimEnd('-', ' ');

    /// <summary>Every inventory of the world, saved or not.</summary>
    public static string[] Everything() =>
        [.. World.Current.Scenes.Persistent.AllBelow<Inventory>().Select(inventory => $"{inventory.Name}: {Slots(inventory)}").Order()];
}
