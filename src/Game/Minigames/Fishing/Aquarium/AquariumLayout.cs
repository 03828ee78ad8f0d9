/*
 * Builds the aquarium room as one canvas: a top bar, the tank, a row of colour swatches and three
 * buttons, with two popups made on the same canvas. Build makes the parts that change first,
 * places them, then hands the same objects to a new AquariumManager, which shows, hides and
 * recolours them from then on. Taps go the other way, through callbacks that call the manager.
 */
using Tessaloom.Foundation.Sound;

namespace FishingMiniGame;

/// <summary>The aquarium room: the tank, its colour swatches, and the ways to the occupants and the gold.</summary>
internal static class AquariumLayout
{
    /// <summary>
    /// Read only inside callbacks, at the moment of a tap. Build adds the manager last, so a direct
    /// read while the controls are being laid out would come too early.
    /// </summary>
    private static AquariumManager Manager => AquariumManager.Instance;

    public static void Build(Node root)
    {
        var tank = TankLayout.Build();
        // Hidden at first; the manager shows it whenever a spawn leaves the tank with no fish.
        var hint =
            Ui.Panel(Ui.EmptyNote("fish", "Nobody lives here yet. Pick a fish from your catches and add it to the aquarium."));
        // Sits on the corner of the Gold button. The manager sets its visibility on each update,
        // from whether the collection box holds anything.
        var waiting = Ui.Icon("alert", 60).At(Anchor.TopRight, 10, -18).Pulsing();
        var canvas = Ui.Canvas(root).With(
            Ui.Backdrop(),
            Ui.Column(
                20,
                RoomBar.Build("Aquarium", () => Manager.Leave(), CurrencyIds.Gold),
                tank.Element.Flexed().With(hint.Wide(680).At(Anchor.Center, y: -120).Hidden()),
                Swatches(),
                Ui.Row(
                    20,
                    Ui.Button(ButtonStyle.Secondary, "fish", "Occupants", () => Manager.ToggleFishTankOccupantsPopup(true))
                        .Flexed(),
                    Ui.Button(ButtonStyle.Quiet, "Names", () => Manager.ToggleFishNames()),
                    Ui.Button(ButtonStyle.Primary, "gold", "Gold", () => Manager.ToggleAquariumPassiveGoldPopup(true))
                        .Flexed(0.8f).With(waiting))).Padded(new Insets(24, 24, 24, 40)).Fill());

        canvas.Add(new PlayBGM { UseFishingZoneMusic = true });
        canvas.Add(new AquariumManager
        {
            Tank = tank,
            EmptyHint = hint,
            BucketsWaitingBadge = waiting,
            OccupantsPopup = Occupants(canvas),
            PassiveGoldPopup = AquariumGoldLayout.Build(canvas),
        });
    }

    private static Stack Swatches()
    {
        var group = new ToggleGroup();
        var chosen = FishingMiniGameManager.Instance.Data.AquariumCustomisationData.ColourScheme;
        // The index is the scheme's place in AquariumColourSchemes, and ChooseScheme looks it up
        // in that same list, so filtering or sorting here would make a swatch pick the wrong
        // scheme.
        return Ui.Row(10, AquariumColourManager.AquariumColourSchemes.Select((scheme, index) =>
        {
            var swatch = Ui.Tab(group, Ui.Row(-12, Dot(scheme.FishTankWaterBack), Dot(scheme.FishTankSandBase))).Flexed()
                .Named(scheme.Name);
            // Marks the saved scheme without animation or notice, since nobody has tapped it. A
            // saved name that matches no scheme turns no swatch on here.
            if (scheme.Name == chosen)
                swatch.SetIsOn(true, animate: false, notify: false);
            swatch.onUp = () => Manager.ChooseScheme(index);
            return swatch;
        }));

        static Image Dot(Color colour) => Ui.Icon(Ui.ThemeSprite("dot"), 62).Set(dot => dot.Tint = colour);
    }

    private static Popup Occupants(Node parent)
    {
        var empty =
            Ui.EmptyNote("fishing/tackle/tank", "The aquarium is empty. Add fish from your catches and they will earn gold.");
        var shelf = Shelf.Rows(FishingMiniGameManager.Instance.AquariumOneInventory, FishingSlotLayouts.Occupant, empty).Tall(1060);
        var count = Ui.Text("");
        // Built switched off and with a blank count beside it, whatever is saved; both controls
        // are passed to the listener below.
        var names = Ui.Switch(false, show => Manager.ToggleFishNames(show)).Named("Show names");
        var popup = Ui.Popup(parent, "Occupants", Ui.Column(
            20,
            Ui.Row(16, Ui.Pill(Ui.Row(12, Ui.Icon("fish", 60), count)), Ui.Spring(), Ui.Text("Show names"), names),
            shelf));

        popup.Add(new AquariumOneInventoryListener { Display = shelf.Display, CountText = count, FishNamesToggle = names });
        return popup;
    }
}
