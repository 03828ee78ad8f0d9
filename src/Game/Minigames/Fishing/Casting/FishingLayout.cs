/*
 * Puts the fishing room together: lake, controls, fisherman, timing ring, result signs and the
 * cast button, all on one canvas. Build first makes the parts that change, then stacks them, and
 * last creates the GameManager and the CastDisplay with references to those same parts. From then
 * on the layout does nothing but pass taps to the manager, which has the display to show each
 * phase.
 */
using Tessaloom.Foundation.Sound;

namespace FishingMiniGame;

/// <summary>The fishing room: the lake and the controls over it.</summary>
internal static class FishingLayout
{
    /// <summary>
    /// Read only when a control is tapped. The manager is added at the end of Build, so nothing
    /// here may use it while laying out.
    /// </summary>
    private static GameManager Manager => GameManager.Instance;

    public static void Build(Node root)
    {
        // Kept in variables because each is needed twice: in the controls, and by the manager that
        // fills it in.
        var (rod, bait) = (Ui.Price(), Ui.Price());
        var (catches, occupants) = (Ui.Text("", TextStyles.Tag), Ui.Text("", TextStyles.Tag));
        var radio = Radio();
        var advice = Ui.Paragraph("", TextStyles.OnCard);
        // Every pressable below this frame goes into the display's OtherButtons and is locked
        // during a cast. A new control that must work while fishing belongs outside it, as the
        // cast button does.
        var controls = Ui.Frame(
            RoomBar.Build("Fishing", () => Manager.Leave(), CurrencyIds.Gold).Aligned(Anchor.TopEdge),
            Ui.Column(
                64,
                Counted("fishing/tackle/creel", "Catches", catches, () => Manager.ToggleYourCatchesPanel(true)),
                Counted("fishing/tackle/tank", "Aquarium", occupants, () => Manager.GotoAquarium())).At(Anchor.TopRight, -40, 190),
            Ui.Row(
                330,
                Badge("Rod", rod, () => Manager.ToggleChooseFishingRodsPanel(true)),
                Badge("Bait", bait, () => Manager.ToggleChooseBaitsPanel(true))).At(Anchor.Bottom, y: -70),
            Ui.Card(advice).Wide(760).At(Anchor.Bottom, y: -390).EasesIn(),
            radio).Padded(24).At(Anchor.Fill);

        var angler = FishermanLayout.Build();
        var ring = TimingRingLayout.Build();
        var icon = Ui.Icon("fishing/tackle/rod-starter", 150);
        // One button serves the whole cast, with CastDisplay changing its style, text and icon by
        // phase. The space bar works as a tap.
        var cast = Ui.Button(ButtonStyle.Primary, Ui.Column(0, icon, Ui.Text("Cast", TextStyles.Title)), () => Manager.CastLine())
            .Sized(300).At(Anchor.Bottom, y: -60).Named("Fishing button").Set(button => button.Shortcut = Key.Space);
        // Two alphas are at work: the colour is half transparent for good, while the veil's own
        // alpha starts at 0 and is what CastDisplay fades. Even at 1 the lake shows through.
        var dimmer = Ui.Solid(Palette.Night.WithAlpha(0.5f)).At(Anchor.Fill).Set(veil => veil.Alpha = 0);
        var (swamAway, escaped) = (CastSignsLayout.SwamAway(), CastSignsLayout.Escaped());
        // The action comes with the sign and goes to the display, which calls it with the fish
        // before showing the sign.
        var caught = CastSignsLayout.Caught(out var present);

        // The order is the stacking: the dimmer covers lake and controls, while the fisherman
        // comes after it and stays bright.
        var canvas = Ui.Canvas(root).With(LakeLayout.Build(), controls, dimmer, (Element)angler.Fisherman.Node);
        // Added after the dimmer as well, so the ring, the signs and the cast button are not
        // darkened.
        canvas.With(((Element)ring.Node).At(Anchor.Center, y: CastSignsLayout.Height), swamAway, escaped, caught, cast);
        canvas.Add(new PlayBGM { UseFishingZoneMusic = true });
        // Comes last because its panels are built on the finished canvas, and so lie over
        // everything above. The display within it has signs for five phases; Idle, Waiting and
        // Nothing have none.
        canvas.Add(new GameManager
        {
            Fisherman = angler.Fisherman,
            BaitOnHook = angler.BaitOnHook,
            BaitBadge = bait,
            RodBadge = rod,
            CatchesCountText = catches,
            AquariumOccupantsText = occupants,
            Advice = advice,
            MiniRadio = radio,
            ChooseBaitsPanel = CollectionLayouts.Baits(canvas),
            ChooseFishingRodsPanel = CollectionLayouts.Rods(canvas),
            YourCatchesPanel = CollectionLayouts.Catches(canvas),
            ChangeMusicPanel = CollectionLayouts.Radio(canvas),
            FishingButton = cast,
            TimingRing = ring,
            Display = canvas.Add(new CastDisplay
            {
                Fisherman = angler.Fisherman,
                FishingButton = cast,
                FishingButtonIcon = icon,
                OtherButtons = [.. controls.AllBelow<Pressable>()],
                Dimmer = dimmer,
                Signs = new Dictionary<CastPhase, Element>
                {
                    [CastPhase.Bite] = angler.TalkBubble,
                    [CastPhase.Reeling] = angler.Strain,
                    [CastPhase.SwamAway] = swamAway,
                    [CastPhase.Escaped] = escaped,
                    [CastPhase.Caught] = caught,
                },
                Present = present,
                Splash = angler.Splash,
            }),
        });
    }

    /// <summary>
    /// The count sits 36 above the button's top edge, and the manager gets the same label to fill
    /// in.
    /// </summary>
    private static Button Counted(string icon, string caption, Label count, Action open) =>
        Ui.CaptionedButton(icon, caption, open).With(count.At(Anchor.Top, y: -36));

    /// <summary>
    /// Set is used here to reach the price inside the button, not the button itself: the amount
    /// takes the free width beside a 90 by 90 icon.
    /// </summary>
    private static Button Badge(string name, Price badge, Action open) =>
        Ui.Button(ButtonStyle.Secondary, badge, open).Sized(350, 150).Padded(new Insets(22, 8, 22, 20)).Named(name)
            .Set(_ => (badge.Amount.Flex, badge.Icon.Width, badge.Icon.Height, badge.Anchor) = (1, 90, 90, Anchor.Fill));

    /// <summary>
    /// Streams notes from the top of the radio, drifting upwards between 70 and 120 degrees and
    /// shrinking to 0.8 of their size.
    /// </summary>
    private static UIButtonFix Radio()
    {
        var notes = new ParticleImage().At(Anchor.Top);
        var note =
            new ParticleStyle(Art.Sprite("fishing/lake/note")) { Lifetime = (1.6f, 2.2f), Speed = (50, 70), Size = (32, 42) };
        (notes.Particles.Stream, notes.Particles.Rate) = (note with { Angle = (70, 120), EndScale = 0.8f }, 1.1f);
        // Placed from the fisherman's seat, so that it moves along if the seat does.
        return Ui.Tappable(Ui.Icon("items/keepsakes/mini-radio", 130), () => Manager.ToggleChangeMusicPanel(true))
            .At(Anchor.Center, LakeLayout.Seat.X - 222, LakeLayout.Seat.Y - 40).Named("Radio").With(notes);
    }
}
