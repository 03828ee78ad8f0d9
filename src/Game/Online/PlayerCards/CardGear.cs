using Tessaloom.Items.Skins;
using Tessaloom.Online.Records;

namespace Tessaloom.Online.PlayerCards;

/// <summary>Puts a card's six pieces into the card's own display inventories.</summary>
internal static class CardGear
{
    /// <summary>The order in which the slots are filled.</summary>
    private static readonly EquipmentSlot[] FillOrder =
        [EquipmentSlot.Weapon, EquipmentSlot.Clothing, EquipmentSlot.Gloves, EquipmentSlot.Shoes, EquipmentSlot.Necklace, EquipmentSlot.Belt];

    /// <summary>Follows the texts and the look by two frames.</summary>
    /// <param name="gear">One inventory a slot, in the order of <see cref="EquipmentSlot"/>.</param>
    public static IEnumerable<Wait> Fill(IReadOnlyList<Inventory> gear, LLPlayerCard card)
    {
        yield return Wait.Frame;
        foreach (var slot in gear)
            slot.EmptyInventory();
        yield return Wait.Frame;

        foreach (var place in FillOrder)
        {
            var (id, level) = Piece(card, place);
            if (Piece(id, place) is { } item)
            {
                item.Level = Math.Max(1, level);
                gear[(int)place].AddItem(item, 1);
            }
        }
    }

    /// <summary>The rig's skin for the card's weapon in Vorn's hand; empty-handed for one this build lacks.</summary>
    public static string HeldWeapon(Rig rig, string weaponID)
    {
        var weapon = Piece(weaponID, EquipmentSlot.Weapon) as MenuWeaponItem;
        var skin = "Weapon/" + weapon?.ArenaWeaponInventoryItem?.ItemID.ToLowerInvariant();
        return rig.Data.Skins.ContainsKey(skin) ? skin : VornLook.EmptyHanded;
    }

    /// <summary>A copy of the catalogue's piece; nothing for an id that this build lacks or that belongs to another slot.</summary>
    private static MenuEquipmentItem? Piece(string id, EquipmentSlot place) =>
        id.Length > 0 && Catalogue.Find<WornEquipmentItemObject>(id) is { } entry && entry.Slot == place
            ? entry.GetMMInventoryItem().Copy() as MenuEquipmentItem
            : null;

    private static (string Id, int Level) Piece(LLPlayerCard card, EquipmentSlot place) => place switch
    {
        EquipmentSlot.Weapon => (card.EquippedWeaponID, card.EquippedWeaponLevel),
        EquipmentSlot.Clothing => (card.EquippedClothingID, card.EquippedClothingLevel),
        EquipmentSlot.Gloves => (card.EquippedGlovesID, card.EquippedGlovesLevel),
        EquipmentSlot.Shoes => (card.EquippedShoesID, card.EquippedShoesLevel),
        EquipmentSlot.Necklace => (card.EquippedNecklaceID, card.EquippedNecklaceLevel),
        _ => (card.EquippedRingID, card.EquippedRingLevel),
    };
}
