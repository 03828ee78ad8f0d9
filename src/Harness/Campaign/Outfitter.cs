/*
 * Rebuilds the player's equipment from what is owned, working on the live inventories and wallet.
 * Refit strips the slots first, so that merging and choosing see all pieces in the collection and
 * the refunded gold counts towards the budget. It then equips the strongest piece for each slot,
 * spends gold on gear levels and finally old tablets on runes. Each loop reads the current state
 * again after every purchase or merge.
 */
using Tessaloom.Combat.Damage;
using Tessaloom.Items.Equipment;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Runes;
using Tessaloom.Items.Wallet;
using Tessaloom.Kit.Inventories;
using ZOreraveva;

namespace Tessaloom.Harness;

/// <summary>Makes the best of what the player owns, with the gear tab's own operations and at their prices.</summary>
public static class Outfitter
{
    private static readonly EquipmentSlot[] Slots = Enum.GetValues<EquipmentSlot>();

    private static CharacterSetupInventoryManager Gear => CharacterSetupInventoryManager.Instance;

    private static Inventory Collection => Gear.MenuCollection_Inventory;

    /// <summary>Levels are refunded in full, so it takes everything off, merges, and dresses and levels from scratch.</summary>
    public static void Refit()
    {
        Undress();
        while (Mergeable() is { } piece)
            Gear.MergeItem(piece);

        // An equal share per slot, used only to rank pieces; the levelling below may spend more on
        // one slot than on another.
        var budget = Gold() / Slots.Length;
        foreach (var slot in Slots)
        {
            var fitting = Collection.Items.OfType<MenuEquipmentItem>()
                .Where(piece => piece.TargetEquipmentInventoryName == Gear.Equipped(slot).Name);
            if (fitting.MaxBy(piece => Strength(piece, budget)) is { } best)
                Collection.Announce(InventoryEventType.EquipRequest, Array.IndexOf(Collection.Content, best), best);
        }

        // An empty slot or a piece without a next level has a null cost, which fails the
        // comparison and drops out.
        while (Slots.Where(slot => Gear.Worn(slot)?.NextLevelCost <= Gold()).OrderBy(slot => Gear.Worn(slot)!.NextLevelCost).ToList()
            is [var cheapest, ..])
            Gear.LevelUpItem(Gear.Equipped(cheapest), 0);

        var runes = RunesInventoryManager.Instance;
        // Runes without a next level sort last, so the loop ends when none has a cost or the
        // cheapest is unaffordable.
        while (runes.RunesInventory.Items.OfType<RuneItem>().MinBy(rune => rune.NextLevelCost ?? int.MaxValue) is { NextLevelCost: { } cost } rune
            && Cost.In(CurrencyIds.OldTablet, cost).IsAffordable)
            runes.LevelUpRune(rune);
    }

    /// <summary>Each slot's grade and level, as in <c>"2R:14 1U:20 - ..."</c>.</summary>
    public static string Describe() =>
        string.Join(' ', Slots.Select(slot => Gear.Worn(slot) is { } piece ? $"{piece.ItemID.Split('_')[1]}:{piece.Level}" : "-"));

    private static int Gold() => WalletInventoryManager.Instance.GetCurrency(WalletInventoryManager.Instance.GoldCurrency);

    private static void Undress()
    {
        foreach (var worn in Slots.Select(Gear.Equipped).Where(worn => worn.ItemAt(0) is not null))
        {
            // Levels come off while the piece is still in the slot, since the call addresses it by
            // slot inventory and index.
            Gear.LevelDownItem(worn, 0);
            worn.Announce(InventoryEventType.UnEquipRequest, 0, worn.ItemAt(0));
        }
    }

    private static InventoryItem? Mergeable() => Collection.Items.FirstOrDefault(piece =>
        CheckItemRarityGrade.GetGrade(piece) <= RarityGrades.Rare
        && Collection.InventoryContains(piece.ItemID).Count >= CharacterSetupInventoryManager.CopiesToMerge);

    /// <summary>What a piece would be worth with so much gold spent on it.</summary>
    private static float Strength(MenuEquipmentItem piece, int gold)
    {
        // Counts the levels the gold covers in order: costs 100, 200, 300 with 350 gold leave 250,
        // 50, then -250, so 2.
        var levels = piece.LevelUpgradeCost.Value.TakeWhile(cost => (gold -= cost) >= 0).Count();
        var plain = piece.Damage + piece.Health;
        var bonus = DamageScaling.PLAYER_BonusDamageFromRarityOrEffects(piece) + DamageScaling.PLAYER_BonusHealthFromRarityOrEffects(piece);
        // The bonus scales with the levels: plain 100, bonus 20 and 2 levels of 10 give 120 * 1.2
        // = 144.
        return (plain + levels * piece.UpgradeStatPerLevel.Value) * (1 + bonus / plain);
    }
}
