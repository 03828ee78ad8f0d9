/*
 * Turns a click on a level-up card into the weapon gained. The click carries the slot and its
 * index; the index finds the item in the choice inventory, which is added before the screen closes
 * and the choice is finished.
 */
using Tessaloom.Combat.Hud;
using Tessaloom.Combat.Weapons.LevelUp;
using Tessaloom.Kit;

namespace Tessaloom.Combat.Weapons.Cards;

/// <summary>Takes the card that is tapped.</summary>
public sealed class PlayerChooseWAInventoryDisplayListener : KitSingleton<PlayerChooseWAInventoryDisplayListener>
{
    public required InventoryDisplayChooseUpgradeLevels PlayerChooseWeaponAbilities_InventoryDisplay { get; init; }

    protected override void Awake()
    {
        base.Awake();
        Listen<InventoryEvent>(OnMMEvent);
    }

    private void OnMMEvent(InventoryEvent news)
    {
        // Other displays send clicks too, so the slot must belong to this one and a choice must be
        // open.
        if (news.EventType != InventoryEventType.Click || !PlayerChooseWeaponAbilities_InventoryDisplay.Slots.Contains(news.Slot)
            || EquipWeaponAbility.Instance is not { IsChoosing: true } loadout)
        {
            return;
        }

        loadout.Add(loadout.PlayerChooseWeaponAbilitiesInventory.ItemAt(news.Index));
        GameplayMenuManager.Instance.CloseChooseWeaponAbilityScreen();
        loadout.FinishChoice();
    }
}
