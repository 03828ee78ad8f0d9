/*
 * Holds the player's chosen weapons, the pool of the others, and the flag that says whether the
 * choice is in use. The flag and the choice are saved; FillPool derives the pool by leaving the
 * chosen weapons out of RandomArenaWeaponLoadout. The run-time loadout does not follow the chosen
 * inventory by itself: UpdateRuntimeCustomLoadout rebuilds it, after a read and after each move on
 * the loadout screen.
 */
namespace Tessaloom.Items.Loadout;

/// <summary>Splits the weapons that a run may offer into those the player chose and the rest.</summary>
public sealed class ArenaWeaponsLoadoutInventoryManager()
    : InventoryManager<ArenaWeaponsLoadoutInventoryManager, ArenaWeaponObject, SerializedInventorySimplified>(
        "Arena Weapons Loadout Inventory", InventoryNames.CustomLoadout)
{
    private const int Slots = 30;

    /// <summary>
    /// The full list of weapons on offer. The pool is filled from it, and chosen weapons are
    /// matched against it by id.
    /// </summary>
    public ArenaWeaponLoadoutObject RandomArenaWeaponLoadout { get; } =
        Catalogue.Get<ArenaWeaponLoadoutObject>(ArenaWeaponLoadoutObject.Random);

    /// <summary>This world's run-time copy, which lists the player's choice.</summary>
    public ArenaWeaponLoadoutObject CustomRandomArenaWeaponLoadout { get; } =
        Catalogue.Get<ArenaWeaponLoadoutObject>(ArenaWeaponLoadoutObject.Custom).Runtime();

    /// <summary>The weapons that the player has not chosen.</summary>
    public Inventory RandomArenaWeaponLoadoutInventory { get; } = new(InventoryNames.WeaponPool, Slots);

    public Inventory CustomRandomArenaWeaponLoadoutInventory { get; } = new(InventoryNames.CustomLoadout, Slots);

    public bool UseCustomLoadout { get; set; }

    protected override IEnumerable<Inventory> SavedInventories => [CustomRandomArenaWeaponLoadoutInventory];

    /// <summary>
    /// Not saved because FillPool can work it out again from the choice.
    /// </summary>
    protected override IEnumerable<Inventory> UnsavedInventories => [RandomArenaWeaponLoadoutInventory];

    /// <summary>
    /// Leaves both lists alone, so the choice is kept while the custom loadout is off.
    /// </summary>
    public void ToggleUseCustomLoadout()
    {
        UseCustomLoadout = !UseCustomLoadout;
        SaveInventory();
    }

    /// <summary>A chosen weapon that the game no longer offers is left out, so that no run draws it.</summary>
    public void UpdateRuntimeCustomLoadout() => CustomRandomArenaWeaponLoadout.ArenaWeaponObjects =
    [
        .. CustomRandomArenaWeaponLoadoutInventory.Items.SelectMany(
            item => RandomArenaWeaponLoadout.ArenaWeaponObjects.Where(weapon => weapon.ItemID == item.ItemID).Take(1)),
    ];

    /// <summary>
    /// The choice must be emptied before FillPool runs, since that skips whatever is chosen; in the
    /// other order, weapons chosen earlier would end up in neither list.
    /// </summary>
    protected override void GiveFirstLaunchItems()
    {
        UseCustomLoadout = false;
        CustomRandomArenaWeaponLoadoutInventory.EmptyInventory();
        FillPool();
    }

    protected override void Write(SaveStore store)
    {
        store.Save(nameof(UseCustomLoadout), UseCustomLoadout);
        base.Write(store);
    }

    protected override void Read(SaveStore store)
    {
        // A save that lacks the flag counts as off.
        UseCustomLoadout = store.Load(nameof(UseCustomLoadout), false);
        base.Read(store);
        // This and FillPool need the choice that base.Read has just loaded. Run earlier, they
        // would work from the old contents, and a chosen weapon could turn up in the pool as well.
        UpdateRuntimeCustomLoadout();
        FillPool();
    }

    /// <summary>
    /// Emptying first makes it repeatable, as a second call would otherwise add the same weapons
    /// again. With 12 weapons on offer and 5 of them chosen, the pool gets 7.
    /// </summary>
    private void FillPool()
    {
        RandomArenaWeaponLoadoutInventory.EmptyInventory();
        foreach (var weapon in RandomArenaWeaponLoadout.ArenaWeaponObjects)
        {
            if (CustomRandomArenaWeaponLoadoutInventory.GetQuantity(weapon.ItemID) == 0)
                RandomArenaWeaponLoadoutInventory.AddItem(weapon.GetMMInventoryItem(), 1);
        }
    }
}
