/*
 * Builds the wardrobe as one tree of elements. Each part gets a one-slot display of its worn skin,
 * set inside a tab, and a display of its owned skins, wrapped in a scrolling rack that the tab
 * shows. These lists follow the order of SkinParts.All, and a part's number is the index into
 * them. A SkinsInventoryListener on the root receives both lists of displays.
 */
using Tessaloom.Foundation.Sound;
using Tessaloom.Items.Views;

namespace Tessaloom.Items.Skins;

/// <summary>A tab for each part of Vorn, showing what it wears, over the skins owned for the chosen part.</summary>
internal static class WardrobeLayout
{
    public static Element Build()
    {
        var skins = SkinsInventoryManager.Instance;
        // The lists are made at once because a lazy query would build new displays on each pass,
        // and the listener would then hold others than those on screen.
        var equipped = SkinParts.All.Select(part => SlotLayouts.Single(skins.Equipped(part), 96, WornIcon)).ToList();
        var collections = SkinParts.All.Select(part =>
            new InventoryDisplay(skins.Collection(part), Hanger) { SlotSize = new Vector2(178, 246), LeastRows = 2 }).ToList();
        var racks = collections.ConvertAll(SlotLayouts.Scrolling);
        var group = new ToggleGroup();

        var wardrobe = Ui.Column(12, Ui.Row(6, SkinParts.All.Select(Tab))).With(racks)
            .With(Ui.Text("More looks wait in the shop and at the arcade.", TextStyles.Hint));
        wardrobe.Add(new SkinsInventoryListener { CollectionDisplays = collections, EquippedDisplays = equipped });
        return wardrobe;

        Element Tab(SkinPart part) =>
            Ui.Tab(group, Ui.Column(0, equipped[(int)part], Ui.Text(part.ToString(), TextStyles.Tag.Sized(27))))
                .Tall(164).Padded(new Insets(10, 8, 10, 18)).Flexed().Set(tab => tab.Shows(racks[(int)part]));
    }

    private static InventorySlot WornIcon() => new Image().As(out var icon).Add(new InventorySlot { IconImage = icon });

    private static InventorySlot Hanger()
    {
        var look = SlotLayouts.Named(178, out var frame, out var name);
        var mark = frame.AddChild(Ui.Icon("check", 70).At(Anchor.BottomRight, 6, 2));
        return SlotLayouts.Clicking(
            look,
            new SkinSlot(mark) { IconImage = frame.Icon, Background = frame, HasRarity = true, NameText = name },
            nameof(SoundManager.ItemEquip));
    }

    private sealed class SkinSlot(Element wornMark) : InventorySlotExtended
    {
        public override void DrawIcon(InventoryItem? item, int index)
        {
            base.DrawIcon(item, index);
            // A null on the way makes the comparison false, so an empty slot shows no mark.
            wornMark.Active = item?.TargetEquipmentInventory()?.GetQuantity(item.ItemID) > 0;
        }
    }
}
