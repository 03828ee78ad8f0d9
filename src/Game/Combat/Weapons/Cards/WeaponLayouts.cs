/*
 * Builds the level-up cards, the held row and the detail card from shared pieces. The private
 * builders hand their inner labels, icons and star rows back through out parameters, and the
 * public ones pass these to the components that fill them in later. A tapped card only sends a
 * click event; the listener added beside the display acts on it.
 */
using Tessaloom.Combat.Weapons.LevelUp;
using Tessaloom.Theme;

namespace Tessaloom.Combat.Weapons.Cards;

/// <summary>The weapons' own pieces of interface, for the screens that hold them.</summary>
public static class WeaponLayouts
{
    /// <summary>The cards of a level-up, one above the other.</summary>
    public static Element Cards()
    {
        // The list is made at once because both the column and the display read it. A lazy query
        // would build the cards twice, and the display would fill ones that are not on screen.
        var slots = Enumerable.Range(0, EquipWeaponAbility.Slots).Select(Card).ToList();
        var column = Ui.Column(14, slots.Select(slot => (Element)slot.Node)).Wide(980);
        var display = column.Add(new InventoryDisplayChooseUpgradeLevels { Slots = slots });
        column.Add(new PlayerChooseWAInventoryDisplayListener { PlayerChooseWeaponAbilities_InventoryDisplay = display });
        return column;
    }

    /// <summary>The five weapon slots in a row.</summary>
    public static Element Held()
    {
        // Made into a list for the same reason as the cards: the row and its display must share
        // the same slots.
        var slots = Enumerable.Range(0, EquipWeaponAbility.Slots).Select(_ => HeldSlot()).ToList();
        return Ui.Row(14, slots.Select(slot => (Element)slot.Node))
            .Set(row => row.Add(new InventoryDisplayArenaUpgradeLevels { Slots = slots }));
    }

    /// <summary>A card on which one weapon is leafed through, level by level.</summary>
    public static EqptWpnAbilityDataDisplay Details()
    {
        var previous = Ui.IconButton("arrow-left", size: 96, style: ButtonStyle.Secondary);
        var next = Ui.IconButton("arrow-right", size: 96, style: ButtonStyle.Secondary);
        var card = Ui.Card(Ui.Column(
            12,
            Ui.Row(26, Slot(170, out var icon), Texts(out var name, out var text)).Tall(200),
            Ui.Row(24, previous, Stars(64, out var row), next)));
        var display = card.Add(new EqptWpnAbilityDataDisplay
        {
            Row = row,
            Name = name,
            ShortDesc = text,
            ItemIcon = icon,
            PrevUpgradeInfoButton = previous,
            NextUpgradeInfoButton = next,
        });
        (previous.onUp, next.onUp) = (display.PrevUpgradeInfo, display.NextUpgradeInfo);
        // The component is returned rather than its element, so that the caller can set the weapon
        // and call Setup.
        return display;
    }

    private static InventorySlotStars Card(int index)
    {
        var tag = Ui.Text("NEW!", TextStyles.Strong with { Color = Palette.Gold }).At(Anchor.TopRight, -8, 2);
        // The stars go under the name and text, with a spring taking up the rest of their line.
        var words = Texts(out var name, out var text).With(Ui.Row(0, Stars(46, out var row), Ui.Spring()));
        var card = Ui.Tappable(Ui.Card(Ui.Frame(Ui.Row(28, Slot(164, out var icon), words).Fill(), tag))).Named($"Card {index + 1}");
        var slot = card.Add(new InventorySlotStars { Icon = icon, Row = row, Name = name, ShortDisc = text, NewTag = tag });
        card.Sound = "sfx/card";
        // The index doubles as the position in the choice inventory, so slots must keep the order
        // in which they were built.
        card.onUp = () => InventoryEvent.Trigger(InventoryEventType.Click, RunArsenal.ChoiceInventory, index: index, slot: slot);
        return slot;
    }

    private static InventorySlotStars HeldSlot()
    {
        var column = Ui.Column(8, Slot(180, out var icon), Stars(33, out var row)).Wide(180);
        return column.Add(new InventorySlotStars { Icon = icon, Row = row });
    }

    private static Stack Texts(out Label name, out Label text) => Ui.Column(
        4,
        Ui.Text("", TextStyles.Heading, TextAlign.Left).As(out name),
        Ui.Paragraph("", TextStyles.OnCard, TextAlign.Left).As(out text)).Flexed();

    /// <summary>
    /// The icon is drawn at 74% of its frame, so a slot of 100 holds an icon of 74.
    /// </summary>
    private static Image Slot(float size, out Image icon) =>
        Ui.Icon(Ui.ThemeSprite("spr_slot_blue"), size)
            .With(Ui.Icon(default(Picture), size * 0.74f).At(Anchor.Center, y: -3).As(out icon));

    private static Stack Stars(float size, out StarRow row)
    {
        var unlit = Ui.IconSprite("star-empty");
        // One star more than there are upgrades, because level 0 already lights one. With fewer, a
        // fully upgraded weapon would pass the end of the row and light none.
        var stars = Enumerable.Range(0, ArenaWeaponObject.UpgradeLevels + 1).Select(_ => Ui.Icon(unlit, size));
        row = new StarRow([.. stars], Ui.IconSprite("star"), unlit);
        // Lays out the row's own stars, not the query above, which would create a second set that
        // Light never reaches.
        return Ui.Row(size / 14, row.Stars);
    }
}
