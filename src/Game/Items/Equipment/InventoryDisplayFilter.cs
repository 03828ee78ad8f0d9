/*
 * Narrows the InventoryDisplay on its own node to one class of equipment and can close gaps in the
 * inventory shown there. ApplyFilter stores the choice, FilterInventory turns it into a type
 * through Kinds, and List sets the predicate and redraws. Separately, OnMMEvent listens for slots
 * that have run empty and packs them if EarlyPop is set.
 */
namespace Tessaloom.Items.Equipment;

/// <summary>Lets the collection display on its node list one kind of equipment.</summary>
public sealed class InventoryDisplayFilter : Component
{
    /// <summary>
    /// Indexed by Filter, so both must keep the same order. The null at None means that nothing is
    /// held back.
    /// </summary>
    private static readonly Type?[] Kinds =
    [
        null, typeof(MenuWeaponItem), typeof(MenuClothingItem), typeof(MenuNecklaceItem), typeof(MenuRingItem),
        typeof(MenuGlovesItem), typeof(MenuShoesItem),
    ];

    public enum Filter
    {
        None,
        Weapon,
        Clothing,
        Necklace,
        Ring,
        Gloves,
        Shoes,
    }

    public Filter FilterByType { get; set; }

    /// <summary>Closes the gap of a removed piece at once. That of an equipped piece is always closed by the manager.</summary>
    public bool EarlyPop { get; init; }

    /// <summary>
    /// The cast requires this component to be added to an InventoryDisplay and to no other node.
    /// </summary>
    private InventoryDisplay Display => (InventoryDisplay)Node;

    public void ApplyFilterNone() => ApplyFilter(Filter.None);

    public void ApplyFilterWeapon() => ApplyFilter(Filter.Weapon);

    public void ApplyFilterClothing() => ApplyFilter(Filter.Clothing);

    public void ApplyFilterNecklace() => ApplyFilter(Filter.Necklace);

    public void ApplyFilterRing() => ApplyFilter(Filter.Ring);

    public void ApplyFilterGloves() => ApplyFilter(Filter.Gloves);

    public void ApplyFilterShoes() => ApplyFilter(Filter.Shoes);

    public void ApplyFilter(Filter kind)
    {
        FilterByType = kind;
        FilterInventory();
    }

    public void FilterInventory() => List(Kinds[(int)FilterByType]);

    /// <summary>
    /// Shows everything but leaves FilterByType as it is, so the next FilterInventory brings the
    /// chosen kind back.
    /// </summary>
    public void ResetFilter() => List(null);

    public void Pop(Inventory inventory, int removedAtIndex) => inventory.Pop(removedAtIndex);

    public void SortByLevel() => CharacterSetupInventoryManager.Instance.SortByLevel();

    public void OnMMEvent(InventoryEvent news)
    {
        if (!EarlyPop || news.EventType != InventoryEventType.ContentChangedRemovedLast || !news.IsFor(Display.TargetInventory))
            return;

        // The gap has to be closed before the redraw is announced, or the display would draw the
        // empty slot.
        Pop(Display.TargetInventory, news.Index);
        Display.TargetInventory.Announce(InventoryEventType.Redraw);
    }

    protected override void Awake() => Listen<InventoryEvent>(OnMMEvent);

    private void List(Type? kind)
    {
        // Compares exact types, so an item of a class derived from MenuWeaponItem would not be
        // listed under Weapon.
        Display.Filter = kind is null ? null : item => item.GetType() == kind;
        Display.Redraw();
    }
}
