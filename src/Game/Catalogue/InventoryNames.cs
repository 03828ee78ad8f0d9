/*
 * Gathers inventory names in one place, as constants for the single inventories and as methods for
 * those that exist once per slot or part. Item kinds return them from HomeInventory, and the item
 * check compares an entry's target with that.
 */
namespace ZOreraveva;

/// <summary>The player's inventories. The names of those that are saved are also their keys in the save file.</summary>
public static class InventoryNames
{
    public const string Wallet = "WalletInventory";
    public const string Equipment = "MenuCollection_Inventory";
    public const string Runes = "RunesInventory";
    public const string Artifacts = "ArtifactsInventory";
    public const string KeyItems = "KeyItemsInventory";
    public const string Music = "MusicInventory";
    public const string FishingRods = "Collection_FishingRodInventory";
    public const string FishingBaits = "Collection_FishingBaitInventory";
    public const string FishingCatches = "Collection_FishingCatchesInventory";
    public const string WeaponPool = "RandomArenaWeaponLoadoutInventory";
    public const string CustomLoadout = "CustomRandomArenaWeaponLoadoutInventory";
    public const string LootboxReveal = "LootboxAnimatorInventory";

    /// <summary>
    /// The enum member's name becomes part of the text, so renaming a member also renames its
    /// inventory and the key it is saved under.
    /// </summary>
    public static string Equipped(EquipmentSlot slot) => $"MenuEquipped_{slot}Inventory";

    public static string Equipped(SkinPart part) => $"SkinEquipped_{part}Inventory";

    public static string Collection(SkinPart part) => $"SkinCollection_{part}Inventory";
}
