/*
 * Builds the whole player card screen in code: the card popup with its two pages, the popup for a
 * missing card, and the PlayerCardDisplay that drives them. The labels, slots and figure start
 * without a player's data; SetupCardAndShow fills them later through the references given to the
 * display here. The two pages share one popup, and ToggleAquarium shows one or the other. The
 * buttons are wired last, because their handlers need the finished display.
 */
using FishingMiniGame;
using Tessaloom.Items.Equipment;
using Tessaloom.Items.Skins;
using Tessaloom.Items.Views;

namespace Tessaloom.Online.PlayerCards;

/// <summary>Another player's card, and the note for a player who has none.</summary>
public static class PlayerCardLayout
{
    private const float SlotSize = 170;

    // Both pages share it, so that the tank has its room while the card page is hidden.
    private const float PageHeight = 1060;

    /// <param name="parent">Where the screen's popups go.</param>
    public static PlayerCardDisplay Build(Element parent)
    {
        var holder = Ui.Frame().At(Anchor.Fill).Named("Player cards");
        parent.AddChild(holder);

        var figure = new RigImage { Rig = new Rig(Art.Rig(SkinParts.Rig)) }.Sized(400);
        figure.Rig!.Play("IDLE");
        // With automatic applying off, the look changes when SetupCardAndShow has filled
        // SkinEntries and calls Activate.
        var look = figure.Add(new SpineSkinApplicator { AutomaticApplyOption = SpineSkinApplicator.AutomaticApplicationOption.None });
        var stand = Ui.Well(Ui.Frame(Ui.Rays(440, Palette.Violet), Ui.Frame(figure).Fill())).Sized(400, 420)
            .Set(well => well.Clips = true);

        var name = Ui.Text("", TextStyles.Title, TextAlign.Left);
        var numbers = Ui.Column(
            14,
            name,
            Stat("skull", "Kills", out var kills),
            Stat("map", "Campaign", out var campaign),
            Stat("gold", "Gold", out var gold),
            Stat("gem", "Gems", out var gems));

        // CardGear.Fill finds an inventory by (int)slot, so this list must follow the enum's
        // values, which must run from 0 without gaps. Each inventory has a single slot for a
        // single piece.
        var gear = Enum.GetValues<EquipmentSlot>().Select(slot => new Inventory($"PlayerCard{slot}", 1)).ToList();
        // Sets only the order on screen. Each place is turned back into its own index in gear, so
        // this list can be rearranged without showing a piece in the wrong slot.
        EquipmentSlot[] shown =
            [EquipmentSlot.Weapon, EquipmentSlot.Clothing, EquipmentSlot.Gloves, EquipmentSlot.Shoes, EquipmentSlot.Necklace, EquipmentSlot.Belt];
        var slots = Ui.Grid(SlotSize, SlotSize, 24, shown.Select(place => Slot(gear[(int)place], place)))
            .Set(grid => grid.MostColumns = 3);
        var aquariumButton = Ui.Button(ButtonStyle.Primary, "fish", "Aquarium");
        var cardPage = Ui.Column(28, Ui.Row(32, stand, numbers.Flexed()), Ui.Card(slots).Padded(28), aquariumButton);

        var tank = TankLayout.Build(scale: 0.55f);
        var back = Ui.Button(ButtonStyle.Secondary, "back", "Back to Card");
        var aquariumPage = Ui.Column(28, tank.Element.Flexed(), back).Hidden();
        // The component must sit on the page itself: its Element is the node it is added to, which
        // ToggleAquarium shows and hides, and whose Active flag decides whether a late answer may
        // still fill the tank.
        var aquarium = aquariumPage.Add(new AquariumManagerPlayerCard { Tank = tank });
        var overlay = Ui.Frame().At(Anchor.Fill).Blocking().Hidden();

        // The order matters: the overlay comes after the card page, which it covers, and before
        // the aquarium page, so that the Back button stays within reach.
        var card = Ui.Popup(holder, PlayerCardDisplay.CardTitle, Ui.Frame(cardPage, overlay, aquariumPage.At(Anchor.Fill)).Tall(PageHeight));
        var noCard = Ui.Popup(holder, "No Card Yet", Ui.EmptyNote("profile", "This player has not shared a card yet."));
        var display = holder.Add(new PlayerCardDisplay
        {
            Card = card,
            NoCard = noCard,
            PlayerName = name,
            TotalKills = kills,
            Campaign = campaign,
            CurrentGold = gold,
            CurrentGems = gems,
            Gear = gear,
            Look = look,
            Character = figure,
            CardPage = cardPage,
            Aquarium = aquarium,
            AquariumOverlay = overlay,
        });
        foreach (var inventory in gear)
            holder.Add(inventory);

        aquariumButton.onUp = () => display.ToggleAquarium(true);
        back.onUp = () => display.ToggleAquarium(false);
        // Closing goes through CloseCard, which also leaves the aquarium page and restores the
        // title, not just the popup.
        card.CloseButton.onUp = display.CloseCard;
        return display;
    }

    /// <summary>
    /// The value label starts empty and is handed out so that Build can pass it to the display.
    /// </summary>
    private static Stack Stat(string icon, string caption, out Label value) => Ui.Row(
        16,
        Ui.Icon(icon, 64),
        Ui.Text(caption, TextStyles.Hint, TextAlign.Left).Flexed(),
        Ui.Text("", TextStyles.Strong.In(Palette.Gold), TextAlign.Right).As(out value));

    /// <summary>Shows a piece and its level; a tap does nothing, since the piece is somebody else's.</summary>
    private static InventoryDisplay Slot(Inventory inventory, EquipmentSlot place) => SlotLayouts.Single(inventory, SlotSize, () =>
    {
        var shadow = Ui.Icon(CollectionLayout.Emblem(place), 108).Set(icon => (icon.Tint, icon.Alpha) = (Palette.Violet, 0.55f));
        var frame = SlotLayouts.Frame();
        // Index 0 puts the shadow behind the frame's other children.
        frame.AddChild(shadow, 0);
        return frame.Add(new CardSlot(shadow)
        {
            IconImage = frame.Icon,
            Background = frame,
            HasRarity = true,
            LevelTextTMPro = frame.Caption,
        });
    });

    /// <summary>Shows a shadow of what belongs in the slot while it is empty.</summary>
    private sealed class CardSlot(Element shadow) : InventorySlotExtended
    {
        public override void DrawIcon(InventoryItem? item, int index)
        {
            base.DrawIcon(item, index);
            // Runs at each draw, so a slot that CardGear.Fill empties and then leaves empty, as
            // for an id the catalogue lacks, shows its shadow again.
            shadow.Active = item is null;
        }
    }
}
