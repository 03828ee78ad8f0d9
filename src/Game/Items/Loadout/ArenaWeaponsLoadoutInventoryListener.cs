/*
 * Runs the loadout screen over two lists, the pool and the player's choice. A tap moves one weapon
 * to the other list, after which the run-time loadout is rebuilt and the choice saved. The switch
 * flips the manager's flag, and ShowGroups then shows the elements that go with it.
 */
using Tessaloom.Items.Views;

namespace Tessaloom.Items.Loadout;

/// <summary>The loadout screen: a tap moves a weapon between the pool and the player's own choice.</summary>
public sealed class ArenaWeaponsLoadoutInventoryListener : InventoryListener<ArenaWeaponsLoadoutInventoryListener>
{
    public required UIToggleFix UseCustomLoadoutUIToggle { get; init; }

    /// <summary>Shown while the custom loadout is in use.</summary>
    public required IReadOnlyList<Element> OnGroup { get; init; }

    /// <summary>Shown while it is not.</summary>
    public required IReadOnlyList<Element> OffGroup { get; init; }

    public required InventoryDisplay RandomArenaWeaponLoadoutInventoryDisplay { get; init; }

    public required InventoryDisplay CustomRandomArenaWeaponLoadoutInventoryDisplay { get; init; }

    protected override IEnumerable<InventoryDisplay> Displays =>
        [RandomArenaWeaponLoadoutInventoryDisplay, CustomRandomArenaWeaponLoadoutInventoryDisplay];

    private static ArenaWeaponsLoadoutInventoryManager Manager => ArenaWeaponsLoadoutInventoryManager.Instance;

    public void ToggleUseCustomLoadout()
    {
        Manager.ToggleUseCustomLoadout();
        ShowGroups();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // This only mirrors the stored flag, hence no animation and no notification.
        // ToggleUseCustomLoadout flips the flag and takes no value, so a stray call would invert
        // it.
        UseCustomLoadoutUIToggle.SetIsOn(Manager.UseCustomLoadout, animate: false, notify: false);
        ShowGroups();
    }

    protected override void OnSlotClicked(InventorySlot slot, InventoryItem item)
    {
        var other = Displays.First(display => display != slot.ParentInventoryDisplay);
        // Adding comes before removing, so a weapon that the other list refuses stays where it is
        // and is not lost.
        if (!other.TargetInventory.AddItem(item, 1))
            return;

        slot.Inventory.RemoveItem(slot.Index, 1);
        // The run-time loadout is worked out from the chosen inventory, so it is rebuilt after the
        // move is complete.
        Manager.UpdateRuntimeCustomLoadout();
        Manager.SaveInventory();
        World.PlaySound(other == CustomRandomArenaWeaponLoadoutInventoryDisplay ? "sfx/equip" : "sfx/unequip");
        // Only a slot in sight can pop in; a weapon that landed further down the list moves
        // without the effect.
        other.SlotsInSight().Find(view => view.Item?.ItemID == item.ItemID)?.Element.PopIn();
    }

    private void ShowGroups()
    {
        // For an element of OffGroup, Contains gives false, so it is active just when the flag is
        // false as well.
        foreach (var element in OnGroup.Concat(OffGroup))
            element.Active = OnGroup.Contains(element) == Manager.UseCustomLoadout;
    }
}
