/*
 * Makes the slot views that the fishing panels show, one factory for each kind of item. Each call
 * builds fresh widgets, hands them to a slot component and returns it, so the methods can be
 * passed to a Shelf or InventoryDisplay as slot factories. Texts and pictures start empty, to be
 * filled when the slot is drawn.
 */
using Tessaloom.Foundation.Sound;
using Tessaloom.Items.Views;

namespace FishingMiniGame;

internal static class FishingSlotLayouts
{
    public static InventorySlot Catch()
    {
        var locked = Ui.Icon("lock", 58).At(Anchor.TopRight, 8, -6);
        var heart = Ui.Icon("heart", 52).At(Anchor.BottomLeft, -4, 2);
        var frame = Ui.ItemFrame(180).With(locked, heart);
        // The whole frame takes the click here, whereas the tackle slot limits it to the picture.
        return SlotLayouts.Clicking(frame, new CatchSlot { Frame = frame, LockIcon = locked, PetNameHeartIcon = heart });
    }

    public static FishingSlot Tackle()
    {
        var (picture, name, type) = (TackleFrame.Sized(150), Line(TextStyles.Strong), Line(TextStyles.Hint));
        // Only the picture opens the item's details, through slot.Click, which leaves the rest of
        // the row to the equip buttons.
        var info = Ui.Tappable(picture.Frame.With(Ui.Icon("info", 50).At(Anchor.TopLeft, -8, -8))).Named("About");
        var equip = Action(ButtonStyle.Confirm, "Equip", SoundManager.ItemEquip);
        var unequip = Action(ButtonStyle.Quiet, "Unequip", SoundManager.ItemUnequip);
        // The slot has to exist before the buttons are connected, as their handlers are its own
        // methods.
        var slot = Ui.Tile(Ui.Row(20, info, Ui.Column(4, name, type).Flexed(), equip, unequip))
            .Add(new TackleSlot
            {
                Frame = picture.Frame,
                Picture = picture,
                NameText = name,
                TypeText = type,
                EquipButton = equip,
                UnequipButton = unequip,
            });
        (info.onUp, equip.onUp, unequip.onUp) = (slot.Click, slot.EquipTackle, slot.UnequipTackle);
        return slot;
    }

    public static FishingSlot Occupant()
    {
        var (frame, rate) = (Ui.ItemFrame(150), Line(TextStyles.Hint with { Color = Palette.Gold }));
        // The same FishFacts record as in the detail popup, with smaller text and icons to fit a
        // row.
        var facts = new FishFacts(Line(TextStyles.Strong), Line(TextStyles.Hint), new Image().Sized(64), new Image().Sized(64));
        var remove = Ui.IconButton("minus", size: 96, style: ButtonStyle.Danger).Named("Remove");
        var text = Ui.Column(0, facts.Name, facts.CaughtOn, rate).Flexed();
        var slot = Ui.Tile(Ui.Row(18, frame, text, Ui.Column(6, facts.Rod, facts.Bait), remove))
            .Add(new OccupantSlot { Frame = frame, Facts = facts, GoldPerHourText = rate });
        remove.onUp = slot.RemoveFishFromAquarium;
        return slot;
    }

    public static FishingSlot Cassette()
    {
        var (frame, name, line) = (Ui.ItemFrame(150), Line(TextStyles.Strong), Ui.Paragraph("", TextStyles.Hint, TextAlign.Left));
        var play = Ui.IconButton("play", style: ButtonStyle.Confirm).Named("Play");
        // Shares the row with the play button; CassetteSlot.Draw shows one or the other, depending
        // on whether this cassette is the chosen music.
        var playing = Ui.Icon("music", 112).Swaying(10);
        var slot = Ui.Tile(Ui.Row(20, frame, Ui.Column(4, name, line).Flexed(), play, playing))
            .Add(new CassetteSlot { Frame = frame, NameText = name, LineText = line, PlayButton = play, PlayingMark = playing });
        play.onUp = slot.PlayMusicCassette;
        return slot;
    }

    private static Label Line(TextStyle style) => Ui.Text("", style, TextAlign.Left);

    /// <summary>
    /// The sound is set per button, so equipping and unequipping sound different.
    /// </summary>
    private static Button Action(ButtonStyle style, string text, string sound) =>
        Ui.Button(style, Ui.Text(text)).Sized(240, 104).Set(button => button.Sound = sound);
}
