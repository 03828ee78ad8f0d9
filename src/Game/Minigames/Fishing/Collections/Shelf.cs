using Tessaloom.Items.Views;

namespace FishingMiniGame;

/// <summary>A scrolling display in a hollow, with a note for when it lists nothing.</summary>
public sealed class Shelf : Element
{
    public Shelf(InventoryDisplay display, Element emptyNote)
    {
        Display = display;
        display.Redrawn += () => emptyNote.Active = display.Count == 0;
        AddChild(SlotLayouts.Scrolling(display).With(emptyNote).Fill());
    }

    public InventoryDisplay Display { get; }

    /// <summary>A shelf with a whole row for each item.</summary>
    public static Shelf Rows(Inventory inventory, Func<InventorySlot> row, Element emptyNote) =>
        new(new InventoryDisplay(inventory, row) { SlotSize = new Vector2(204), MostColumns = 1, Stretches = true }, emptyNote);
}
