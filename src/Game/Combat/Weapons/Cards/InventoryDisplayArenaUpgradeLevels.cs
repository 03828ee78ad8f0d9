/*
 * Mirrors the held weapons into a row of slots, matching inventory item, weapon and slot by index.
 * It refreshes when that inventory reports a change, and again on enabling, since a hidden node
 * hears no events.
 */
using Tessaloom.Combat.Weapons.LevelUp;

namespace Tessaloom.Combat.Weapons.Cards;

/// <summary>Shows the weapons held, each with the stars of its level.</summary>
public sealed class InventoryDisplayArenaUpgradeLevels : Component
{
    private const float EmptySlotAlpha = 0.25f;

    public required IReadOnlyList<InventorySlotStars> Slots { get; init; }

    public void CheckUpgradeLevels()
    {
        var loadout = EquipWeaponAbility.Instance;
        foreach (var (i, slot) in Slots.Index())
        {
            slot.Icon.Sprite = loadout.WeaponAbilitiesInventory.ItemAt(i)?.Icon;
            (slot.Node as Element)?.Alpha = slot.Icon.Sprite is null ? EmptySlotAlpha : 1;
            // A weapon at level 0 lights one star, which leaves zero stars to mean an empty slot.
            slot.SetStars(loadout.WeaponAbilities[i] is ArenaWeapon weapon ? weapon.UpgradeLevel + 1 : 0);
        }
    }

    protected override void Awake() => Listen<InventoryEvent>(news =>
    {
        if (news.EventType == InventoryEventType.ContentChanged && news.IsFor(EquipWeaponAbility.Instance.WeaponAbilitiesInventory))
            CheckUpgradeLevels();
    });

    protected override void OnEnable() => CheckUpgradeLevels();
}
