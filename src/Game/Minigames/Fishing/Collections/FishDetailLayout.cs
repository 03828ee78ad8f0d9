/*
 * Builds the popup for a single caught fish and connects its buttons to a ViewFishItem. The
 * widgets come first, then the view that receives them, and last the handlers, which are methods
 * of that view. Selling and naming each open a further popup on top, so their final step sits on
 * that popup's own button.
 */
namespace FishingMiniGame;

internal static class FishDetailLayout
{
    public static ViewFishItem Build(Node parent)
    {
        var locked = Ui.Icon("lock", 84).At(Anchor.TopRight, 14, -12);
        var (frame, rays) = (Ui.ItemFrame(300).With(locked), Ui.Rays(560, Color.White));
        var facts = new FishFacts(
            Ui.Text("", TextStyles.Heading), Ui.Text("", TextStyles.Body), new Image().Sized(84), new Image().Sized(84));
        // Both buttons are built and handed to the view, one for each direction, instead of one
        // that changes its meaning.
        var (lockIt, unlock) = (Ui.CaptionedButton("lock", "Lock"), Ui.CaptionedButton("unlock", "Unlock"));
        var rename = Ui.CaptionedButton("pencil", "Name");
        var (verb, price) = (Ui.Text("Sell", TextStyles.Heading.Sized(44)), Ui.Text("", TextStyles.Heading.Sized(44)));
        var sell = Ui.Button(ButtonStyle.Primary, Ui.Row(14, verb, Ui.Icon("gold", 64), price));
        // The caption starts empty, and the view gets the label as AquariumText.
        var aquarium = Ui.Button(ButtonStyle.Secondary, "fishing/tackle/tank", "").Named("Add To Aquarium");
        // The title is blank because the view uses it as the rarity text, and the ribbon as its
        // title image.
        var popup = Ui.Popup(parent, "", Ui.Column(
            24,
            Ui.Row(50, lockIt, unlock, Ui.Frame(rays, frame), rename).Padded(0, 24),
            facts.Name,
            Ui.Well(Ui.Row(16, facts.CaughtOn.Flexed(), facts.Rod, facts.Bait)),
            aquarium,
            sell));

        var input = Ui.Input("Pet name", maxLength: 24);
        var save = Ui.Button(ButtonStyle.Confirm, "Save");
        var rules =
            Ui.Paragraph("3 to 15 letters, digits or spaces. A named fish is locked, so it is never sold.", TextStyles.Hint);
        var view = popup.Add(new ViewFishItem
        {
            TitleImage = popup.Ribbon,
            RarityText = popup.Title,
            Frame = frame,
            Rays = rays,
            Facts = facts,
            SellPriceText = price,
            AquariumText = aquarium.Label,
            LockButton = lockIt,
            UnlockButton = unlock,
            LockedIcon = locked,
            SellPopup = CollectionLayouts.Sale(popup, "Sell Catch?", "It cannot be bought back."),
            PetNameEditor = Ui.Popup(popup, "Name Your Fish", Ui.Column(24, input, rules, save), 820),
            PetNameInput = input,
        });

        (lockIt.onUp, unlock.onUp, aquarium.onUp) = (view.LockCatch, view.UnlockCatch, view.AddToAquarium);
        (sell.onUp, view.SellPopup.Confirm.onUp) = (() => view.ToggleSellCatchPopup(true), view.SellCatch);
        (rename.onUp, save.onUp) = (() => view.EditPetNameEditorToggle(true), view.SavePetName);
        // Submitting the input takes the same path as the Save button.
        input.Submitted += _ => view.SavePetName();
        return view;
    }
}
