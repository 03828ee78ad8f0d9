/*
 * Assembles the node that carries the player's weapon state: an inventory of held weapons, one for
 * the cards on offer, and the EquipWeaponAbility that works on both, fed with loadouts and the
 * healing card from the catalogue.
 */
namespace Tessaloom.Combat.Weapons.LevelUp;

/// <summary>Sets up the loadout of a room in which the player fights.</summary>
public static class RunArsenal
{
    public const string HeldInventory = "WeaponAbilitiesInventory";
    public const string ChoiceInventory = "PlayerChooseWeaponAbilitiesInventory";

    public static Node Build()
    {
        var node = new Node("Arsenal");
        // The initializer runs before the outer Add, so both inventories are on the node first.
        // The choice inventory needs no more than Slots places, since upgrades for held weapons
        // plus picks for free slots cannot exceed that number.
        node.Add(new EquipWeaponAbility
        {
            WeaponAbilitiesInventory = node.Add(new Inventory(HeldInventory, EquipWeaponAbility.Slots)),
            PlayerChooseWeaponAbilitiesInventory = node.Add(new Inventory(ChoiceInventory, EquipWeaponAbility.Slots)),
            PrimaryArenaWeaponLoadout = Catalogue.Get<ArenaWeaponLoadoutObject>(ArenaWeaponLoadoutObject.Primary),
            RandomArenaWeaponLoadout = Catalogue.Get<ArenaWeaponLoadoutObject>(ArenaWeaponLoadoutObject.Random),
            CustomRandomArenaWeaponLoadout = Catalogue.Get<ArenaWeaponLoadoutObject>(ArenaWeaponLoadoutObject.Custom),
            HealingItem = Catalogue.Get<HealthBonusItemObject>(HealthBonusItemObject.HealingCard).GetMMInventoryItem(),
        });
        return node;
    }
}
