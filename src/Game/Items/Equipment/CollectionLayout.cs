/*
 * Builds the part of the gear tab that shows the collection: filter tabs above, the scrolling grid
 * in the middle, and a counter with the sort and merge buttons below. Build makes the grid, puts
 * an InventoryDisplayFilter on it and hands the grid back through its out parameter, so that
 * GearTabLayout can pass it to the listener. The grid's Redrawn event then keeps the counter and
 * the empty note up to date.
 */
using Tessaloom.Items.Views;
using static Tessaloom.Items.Equipment.InventoryDisplayFilter;

namespace Tessaloom.Items.Equipment;

/// <summary>The pieces that are not worn: a row of filters, the grid, and the two ways to tidy it.</summary>
internal static class CollectionLayout
{
    /// <summary>
    /// The order has to match both EquipmentSlot and Filter, since both index this array. The
    /// fourth picture, a ring, serves the Belt slot and the Ring filter.
    /// </summary>
    private static readonly string[] Emblems =
    [
        "items/equipment/blaster", "items/equipment/leather-vest", "items/equipment/ruby-pendant",
        "items/equipment/emerald-ring", "items/equipment/work-gloves", "items/equipment/trail-boots",
    ];

    /// <summary>The picture that stands for every piece of a slot.</summary>
    public static string Emblem(EquipmentSlot slot) => Emblems[(int)slot];

    public static Element Build(out InventoryDisplay display)
    {
        var collection = CharacterSetupInventoryManager.Instance.MenuCollection_Inventory;
        var grid = display = new InventoryDisplay(collection, SlotLayouts.Piece) { SlotSize = new Vector2(178) };
        var filter = grid.Add(new InventoryDisplayFilter { EarlyPop = true });
        var filters = new ToggleGroup();
        var empty = Ui.EmptyNote("bag", "No spare gear here.\nWin stages and open supply boxes for more.");
        var count = Ui.Text("", TextStyles.Strong.Sized(34));
        // The note replaces the three least rows when the grid is empty. The counter reads the
        // inventory and not the grid, so a filter does not change its numbers.
        grid.Redrawn += () =>
        {
            (empty.Active, grid.LeastRows) = (grid.Count == 0, grid.Count == 0 ? 0 : 3);
            count.Text = $"{collection.NumberOfFilledSlots} / {collection.Content.Length}";
        };

        // The merge button looks up its listener only when it is pressed, because GearTabLayout
        // adds that listener after this layout is built.
        return Ui.Column(
            12,
            Ui.Row(8, Enum.GetValues<Filter>().Select(FilterTab)),
            SlotLayouts.Scrolling(grid).With(empty),
            Ui.Row(
                14,
                Ui.Pill(Ui.Row(10, Ui.Icon("bag", 56), count)).Sized(290, 80),
                Ui.Button(ButtonStyle.Quiet, "sort", "Sort", filter.SortByLevel).Tall(104).Flexed(),
                Ui.Button(ButtonStyle.Primary, "merge", "Auto Merge", () => CharacterSetupInventoryListener.Instance.AutoMerge())
                    .Tall(104).Flexed(1.5f)));

        Element FilterTab(Filter kind)
        {
            // Filter has None in front, hence the minus one: Ring is 4 and takes Emblems[3].
            Element face = kind == Filter.None ? Ui.Text("All", TextStyles.Tag.Sized(34)) : Ui.Icon(Emblems[(int)kind - 1], 64);
            var tab = Ui.Tab(filters, face).Tall(92).Padded(new Insets(8, 4, 8, 14)).Flexed().Named($"Filter {kind}");
            tab.onUp = () =>
            {
                filter.ApplyFilter(kind);
                // Goes back to the top, since the new selection may be much shorter than the
                // position scrolled to. The grid must sit inside a ScrollView by then.
                grid.FindAbove<ScrollView>()!.Scrolled = 0;
            };
            return tab;
        }
    }
}
