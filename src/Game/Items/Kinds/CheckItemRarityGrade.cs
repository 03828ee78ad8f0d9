/*
 * Works out an item's grade and, from a grade, the slot frame, the merge result and the fishing
 * points. GetGrade trusts an item that states its own grade, reads that of other equipment from
 * its id through EquipmentGrades, and knows currencies and bundles by fixed ids. What cannot be
 * graded gives Unset and no exception.
 */
using static Tessaloom.Items.Kinds.RarityGrades;

namespace Tessaloom.Items.Kinds;

/// <summary>The grade of any item, and what follows from a grade.</summary>
public static class CheckItemRarityGrade
{
    /// <summary>
    /// The number is the enum's value: -1 for Unset, 0 for Common, 7 for Legendary, and 20 or more
    /// for the collectible grades.
    /// </summary>
    public static int GetRarity(InventoryItem item) => (int)GetGrade(item);

    /// <summary>
    /// The order of the arms matters: an artifact is both IGraded and a MenuEquipmentItem, so with
    /// the two swapped its grade would be sought in its id. A ring named Band_2R is Rare, as "2R"
    /// is at index 2 of the grade codes. A currency or bundle not listed here ends in the last arm,
    /// with a warning.
    /// </summary>
    public static RarityGrades GetGrade(InventoryItem item) => item switch
    {
        IGraded graded => graded.RarityGrade,
        MenuEquipmentItem => IsWellNamed(item) ? EquipmentGrades.Of(item.ItemID) : Unset,
        CurrencyItem { ItemID: CurrencyIds.Gold } => CollectibleCommon,
        CurrencyItem { ItemID: CurrencyIds.Gems } => CollectibleRare,
        CurrencyItem { ItemID: CurrencyIds.OldTablet or CurrencyIds.HalloweenGummyCandy } => CollectibleEpic,
        BagItem { ItemID: BagItemObject.SupplyBox or "SHatsPack01" } => CollectibleRare,
        BagItem { ItemID: "SMonochromeSkinsPack" or "SDarkBeastSkinsPack" } => CollectibleEpic,
        _ => Warn($"Scriptable Object '{item.ItemName}' does not have a rarity.", Unset),
    };

    /// <summary>The frame of a slot; some grades have none.</summary>
    public static Sprite? RaritySprite(RarityGrades grade) => grade switch
    {
        Common or CollectibleCommon => Art.Sprite("ui/theme/spr_slot_grey"),
        Uncommon => Art.Sprite("ui/theme/spr_slot_green"),
        Rare or CollectibleRare => Art.Sprite("ui/theme/spr_slot_blue"),
        RarePlus => Art.Sprite("ui/theme/spr_slot_blue2"),
        Epic or CollectibleEpic => Art.Sprite("ui/theme/spr_slot_purple"),
        Legendary => Art.Sprite("ui/theme/spr_slot_yellow"),
        _ => null,
    };

    /// <summary>
    /// Null for Unset, EpicPlus1, EpicPlus2, CollectibleUncommon and CollectibleRarePlus, so
    /// callers must cope with a slot without a frame.
    /// </summary>
    public static Sprite? GetRaritySprite(InventoryItem item) => RaritySprite(GetGrade(item));

    public static Sprite? GetRaritySprite(RarityGrades grade) => RaritySprite(grade);

    /// <summary>The id of the piece that three of this one merge into; empty when there is none.</summary>
    public static string NextRarityName(InventoryItem item) =>
        item is not MenuEquipmentItem ? Warn("Scriptable Object does not have a rarity.", "")
        : IsWellNamed(item) ? EquipmentGrades.Next(item.ItemID) ?? ""
        : "";

    /// <summary>
    /// Unset and the collectible grades are worth 0.
    /// </summary>
    public static int GetFishingProwessPoints(RarityGrades grade) => grade switch
    {
        Common => 10,
        Uncommon => 20,
        Rare => 50,
        RarePlus => 60,
        Epic => 100,
        EpicPlus1 => 120,
        EpicPlus2 => 150,
        Legendary => 300,
        _ => 0,
    };

    /// <summary>
    /// Decides whether the id may be read for a grade: it must equal the name and contain "_". Band
    /// fails with a warning; Band_9X passes, and EquipmentGrades then makes it Unset without one.
    /// </summary>
    private static bool IsWellNamed(InventoryItem piece) => piece.Name != piece.ItemID
        ? Warn("Scriptable Object name is different from it's ItemID.", false)
        : piece.ItemID.Contains('_') || Warn("Scriptable Object does not have a rarity specified in it's ItemID.", false);

    /// <summary>
    /// Returns the given result after logging, so that a warning can stand inside an expression
    /// such as a switch arm.
    /// </summary>
    private static T Warn<T>(string warning, T result)
    {
        World.Current.Log.Warning(warning);
        return result;
    }
}
