using Tessaloom.Foundation.Sound;

namespace Tessaloom.Items.Views;

/// <summary>The templates that inventory displays make their slots from.</summary>
internal static class SlotLayouts
{
    /// <summary>A piece of equipment with its level.</summary>
    public static InventorySlot Piece()
    {
        var frame = Frame();
        return Clicking(frame, new InventorySlotExtended
        {
            IconImage = frame.Icon,
            Background = frame,
            HasRarity = true,
            LevelTextTMPro = frame.Caption,
        });
    }

    /// <summary>A frame that takes the size of its slot.</summary>
    public static ItemFrame Frame() => Ui.ItemFrame().Sized(null, null);

    /// <summary>A square frame over the item's name.</summary>
    public static Stack Named(float size, out ItemFrame frame, out Label name) => Ui.Column(
        2,
        Ui.ItemFrame(size).As(out frame),
        Ui.Paragraph("", TextStyles.Tag.Sized(27)).Set(label => label.VerticalAlign = 0).Flexed().As(out name));

    /// <summary>Makes a look the view of a slot, which a tap reports.</summary>
    public static InventorySlot Clicking(Element look, InventorySlot slot, string sound = nameof(SoundManager.ButtonClickNormal))
    {
        var button = Ui.Tappable(look);
        var effect = button.Add(new PlayButtonSFX { MMFPlayerName = sound });
        button.Sound = null;
        button.onUp = () =>
        {
            if (slot.Item is not null)
                effect.PlayButtonSound();
            slot.Click();
        };
        return button.Add(slot);
    }

    /// <summary>A display of an inventory that has one slot, drawn also when it is empty.</summary>
    public static InventoryDisplay Single(Inventory inventory, float size, Func<InventorySlot> template) =>
        new InventoryDisplay(inventory, template) { SlotSize = new Vector2(size), MostColumns = 1, LeastRows = 1 }.Sized(size);

    /// <summary>A hollow in which a display scrolls.</summary>
    public static Image Scrolling(InventoryDisplay display) => Ui.Well(Ui.Scroll(display.Padded(6, 14))).Padded(10, 8).Flexed();
}
