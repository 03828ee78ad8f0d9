/*
 * Works out the player's damage and health bonuses from worn equipment, runes and artifacts.
 * Equipment adds its own stat plus a rarity bonus that grows with the campaign, runes give a flat
 * value raised by a percentage, and artifacts are totalled by effect type. The public methods
 * build on one another up to the full weapon damage, of which a share goes into the scaled damage.
 * Inventories and progress are read anew at each call, so a change of equipment counts from the
 * next call on.
 */
using Tessaloom.Items.Equipment;
using Tessaloom.Items.Keepsakes;
using Tessaloom.Items.Runes;
using Tessaloom.Progression.Campaign;

namespace Tessaloom.Combat.Damage;

/// <summary>What all owned artifacts add. The rate is in percent.</summary>
public readonly record struct ArtifactStats(float Health, float Damage, float CriticalDamage, float CriticalRate);

public static partial class DamageScaling
{
    internal const string HealthLogTitle = "<b>Stats Scaling:HP ►</b>";

    private static readonly (EquipmentSlot Slot, string Name)[] HealthSlots =
    [
        (EquipmentSlot.Weapon, "Weapon"), (EquipmentSlot.Clothing, "Clothing"), (EquipmentSlot.Gloves, "Gloves"),
        (EquipmentSlot.Shoes, "Shoes"), (EquipmentSlot.Necklace, "Necklace"), (EquipmentSlot.Belt, "Ring"),
    ];

    private static Log Log => World.Current.Log;

    public static float PLAYER_BonusDamageFromRarityOrEffects(MenuEquipmentItem? item) => RarityBonus(item, item?.Damage ?? 0);

    public static float PLAYER_BonusHealthFromRarityOrEffects(MenuEquipmentItem? item) => RarityBonus(item, item?.Health ?? 0);

    public static float PLAYER_DamageFromPrimaryWeaponEquipment() => DamageOf(EquipmentSlot.Weapon);

    public static float PLAYER_BonusDamageFromOtherEquipments() =>
        DamageOf(EquipmentSlot.Gloves) + DamageOf(EquipmentSlot.Necklace);

    public static float PLAYER_MenuEquipmentInventoryFullDamage() =>
        PLAYER_DamageFromPrimaryWeaponEquipment() + PLAYER_BonusDamageFromOtherEquipments();

    /// <summary>
    /// A critical hit takes the artifacts' critical damage in place of their plain damage, not on
    /// top of it.
    /// </summary>
    public static float PLAYER_MenuPrimaryWeaponFullDamage(bool critical)
    {
        var artifacts = PLAYER_BonusStatsFromArtifacts();
        return PLAYER_MenuEquipmentInventoryFullDamage() + PLAYER_BonusDamageFromRunes()
            + (critical ? artifacts.CriticalDamage : artifacts.Damage);
    }

    /// <summary>
    /// In chapter 3, stage 2 of the main campaign, a base of 100 grows to 200 for the chapter and
    /// 210 for the stage; a full weapon damage of 200 then adds 10, giving 220. A venture keeps the
    /// base and ignores equipment.
    /// </summary>
    public static float PLAYER_ProgressionScaledDamage(float baseDamage) => Mode == GameModeTypes.VentureExploration
        ? baseDamage
        : Grown(baseDamage, perChapter: 0.5f, perStage: 0.05f) + PLAYER_MenuPrimaryWeaponFullDamage(critical: false) * 0.05f;

    public static float PLAYER_BonusDamageFromRunes()
    {
        var (flat, percent) = (RuneValue(RuneIds.Attack), RuneValue(RuneIds.AttackBoost));
        Log.Info($"MRAdditionalAttack HP bonus: {flat}\nMRAddlAttPercBoost HP bonus mult: {percent}%\n");
        return Boosted(flat, percent);
    }

    public static float PLAYER_BonusHealthFromRunes()
    {
        var (flat, percent) = (RuneValue(RuneIds.Health), RuneValue(RuneIds.HealthBoost));
        Log.Info($"{HealthLogTitle} MRAdditionalHealth HP bonus: {flat}\n"
            + $"{HealthLogTitle} MRAddlHPPercBoost HP bonus mult: {percent}%\n"
            + $"{HealthLogTitle} Total Bonus Health From Runes: {Boosted(flat, percent)}\n");
        return Boosted(flat, percent);
    }

    public static float PLAYER_BonusHealthFromAllEquipments()
    {
        var total = HealthSlots.Select(entry => Worn(entry.Slot))
            .Sum(item => (item?.Health ?? 0) + PLAYER_BonusHealthFromRarityOrEffects(item));
        // The line for each slot shows the item's plain health, while the total also includes
        // rarity bonuses and can therefore exceed the sum of the lines.
        Log.Info($"{string.Concat(HealthSlots.Select(Line))}{HealthLogTitle} Total Bonus Health From All Equipments: {total}\n");
        return total;

        static string Line((EquipmentSlot Slot, string Name) entry) =>
            $"{HealthLogTitle} {entry.Name} HP bonus: {Worn(entry.Slot)?.Health ?? 0}\n";
    }

    /// <summary>Critical rates combine as independent chances, so they never reach certainty.</summary>
    public static ArtifactStats PLAYER_BonusStatsFromArtifacts()
    {
        var (health, damage, criticalDamage, plainShare) = (0f, 0f, 0f, 1f);
        var slots = ArtifactsInventoryManager.Instance.ArtifactsInventory.Content;
        for (var i = 0; i < slots.Length; i++)
        {
            // A slot that is empty or holds something other than an artifact contributes no
            // effects.
            foreach (var (type, value) in (slots[i] as ArtifactItem)?.ArtifactEffects ?? [])
            {
                health += type == ArtifactItemEffect.EffectType.Health ? value : 0;
                damage += type == ArtifactItemEffect.EffectType.Damage ? value : 0;
                criticalDamage += type == ArtifactItemEffect.EffectType.CriticalDamage ? value : 0;
                // Multiplies up the chance that no effect turns the hit critical. Rates of 20 and
                // 50 leave 0.8 * 0.5 = 0.4, so the combined rate is 60 and not 70.
                plainShare *= type == ArtifactItemEffect.EffectType.CriticalRate ? 1 - value / 100 : 1;
            }
        }

        return new ArtifactStats(health, damage, criticalDamage, (1 - plainShare) * 100);
    }

    private static MenuEquipmentItem? Worn(EquipmentSlot slot) => CharacterSetupInventoryManager.Instance.Worn(slot);

    private static float DamageOf(EquipmentSlot slot) =>
        Worn(slot) is { } item ? item.Damage + PLAYER_BonusDamageFromRarityOrEffects(item) : 0;

    private static float RarityBonus(MenuEquipmentItem? item, float stat)
    {
        // Only RarePlus items earn this bonus; an empty slot or another grade gives 0.
        if (item is null || CheckItemRarityGrade.GetGrade(item) != RarityGrades.RarePlus)
            return 0;

        var campaign = PlayerChapterStageProgression.Instance;
        // Adds 5% of the stat for each chapter before the active one: a stat of 200 in chapter 4
        // gives 200 * 3 * 0.05 = 30. Once the campaign is completed, all chapters count, the last
        // included.
        return stat * (campaign.IsMainCampaignCompleted ? campaign.TotalChapters : campaign.ActiveChapter - 1) * 0.05f;
    }

    /// <summary>
    /// Whole-number division drops the fraction: 15 raised by 10 percent gives 16. The long
    /// parameters widen the rune values before they are multiplied.
    /// </summary>
    private static long Boosted(long flat, long percent) => flat + flat * percent / 100;

    // Asked for every shot, so it walks the slots instead of collecting them.
    private static int RuneValue(string itemID)
    {
        var (slots, found, value) = (RunesInventoryManager.Instance.RunesInventory.Content, 0, 0);
        for (var i = 0; i < slots.Length; i++)
        {
            // The first match sets the value. Later ones are only counted, so that a duplicate is
            // reported below without changing the result.
            if (slots[i] is RuneItem rune && rune.ItemID == itemID && found++ == 0)
                value = rune.Level * rune.UpgradeStatPerLevel.Value;
        }

        // A wrong count is logged but does not stop the calculation: a missing rune yields 0, a
        // duplicated one the value of its first slot.
        if (found != 1)
            Log.Error(found == 0 ? "No such Rune." : "Should not have more than 1 of such Rune.");

        return value;
    }
}
