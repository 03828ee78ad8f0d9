/*
 * Builds the overlay on which reward boxes are opened and keeps it alive across scenes. Install
 * creates a canvas, the reveal inventory with its display, the layered pictures of the box and a
 * close button, and hands them to a LootboxAnimator that drives them. Gift lays out the slot for
 * one item in that display.
 */
using Tessaloom.Items.Views;

namespace Tessaloom.Items.Shop;

/// <summary>The overlay on which a box opens, with its gifts in a row over it.</summary>
internal static class RevealLayout
{
    /// <summary>It is built once, and outlives the menu.</summary>
    public static void Install()
    {
        // Further calls do nothing, since a second pass would add another animator and another
        // inventory under the same name.
        if (LootboxAnimator.InstanceOrNull is not null)
            return;

        // One step below the overlay order, so that whatever uses that order itself still ranks
        // above the reveal.
        var canvas = new Canvas { Order = CanvasOrder.Overlay - 1 };
        // RewardBox finds this inventory by its name and adds weighted draws to it, so the name
        // must stay the same on both sides. It is created with a size of 12.
        var gifts = canvas.Add(new Inventory(InventoryNames.LootboxReveal, 12));
        var display = new InventoryDisplay(gifts, Gift) { SlotSize = new Vector2(290, 320), CentersRows = true };
        // The closed and the open box have the same size, 420, so swapping them looks like one box
        // opening. The flash is larger, 640, and so covers both during the swap.
        var box = Ui.Frame(
            Ui.Glow(900, Palette.Violet),
            Ui.Rays(1100, Palette.Lilac).As(out var glow),
            Ui.Icon("items/shop/supply-box", 420).As(out var closed),
            Ui.Icon("items/shop/supply-box-open", 420).As(out var opened),
            new Image { Sprite = Art.Sprite("ui/shop/flash"), MostDetail = 2 }.Sized(640).At(Anchor.Center).As(out var flash));
        var close = Ui.Button(ButtonStyle.Primary, "Collect").Wide(460).EasesIn();
        // The solid fill blocks the pointer for what lies beneath, so the shop cannot be used
        // while a box is opening.
        var overlay = Ui.Frame(
            Ui.Solid(Palette.Night).At(Anchor.Fill).Blocking(),
            box.At(Anchor.Center, y: 90),
            display.Wide(960).At(Anchor.Center, y: -310),
            close.At(Anchor.Center, y: 430)).At(Anchor.Fill).EasesIn(ShowHideSettings.Fade);

        var animator = canvas.With(overlay).Add(new LootboxAnimator
        {
            Root = overlay,
            InventoryDisplay = display,
            LootboxIcon = closed,
            LootboxIconOverlay = flash,
            OpenedBox = opened,
            LootboxFXGlow = glow,
            CloseButton = close,
        });
        (close.onUp, close.Shortcut, close.Sound) = (animator.HideAndResetLootboxAnimator, Key.Escape, "sfx/reward");
        // Placed under the persistent node rather than in the current scene, so a change of scene
        // does not take it away.
        canvas.World.Scenes.Persistent.AddChild(canvas);
    }

    /// <summary>
    /// Called for the display's slots; the name goes to the slot component, which is also told that
    /// its items have a rarity.
    /// </summary>
    private static InventorySlot Gift() => SlotLayouts.Named(250, out var frame, out var name)
        .Add(new InventorySlotExtended
        {
            IconImage = frame.Icon,
            Background = frame,
            HasRarity = true,
            NameText = name.Set(label => label.Style = TextStyles.Strong),
        });
}
