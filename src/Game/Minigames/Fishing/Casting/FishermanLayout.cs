/*
 * Builds the fisherman with his line, float, hook and bait around one seat point, and adds the
 * FishermanVorn that moves them. The record returned gives the room the parts it steers itself:
 * the bait picture, the bite bubble, the strain sign and a splash action.
 */
using Tessaloom.Items.Skins;
using static FishingMiniGame.Props;

namespace FishingMiniGame;

/// <summary>The fisherman and what belongs to him, placed from his seat.</summary>
internal sealed record FishermanLayout(
    FishermanVorn Fisherman, Image BaitOnHook, Element TalkBubble, Element Strain, Action<int> Splash)
{
    /// <summary>
    /// Offset from the seat to where a cast lands. The splash and the fisherman both take it from
    /// here, so drops rise where the float lies.
    /// </summary>
    private static readonly Vector2 Spot = new(500, 170);

    public static FishermanLayout Build()
    {
        var figure = new RigImage { Rig = new Rig(Art.Rig("vorn")), Pivot = new Vector2(0.5f, 0.9f) }.Sized(420).At(Anchor.Center);
        // The fisherman stretches it by scale, dividing the distance by this width: a gap of 250
        // gives a scale of 2.5.
        var line = Ui.Solid(Palette.Cream).Sized(100, 3.5f).At(Anchor.Center);
        var bait = new Image().Sized(96).At(Anchor.Center, -8, 92);
        // The bait is a child of the hook, so it shrinks and fades with it as the line goes out.
        var hook = Pin("fishing/tackle/hook", 1.8f).At(Anchor.Center, y: 18).With(bait);
        var tackle = new Element().Sized(0).At(Anchor.Center).With(hook, Pin("fishing/tackle/bobber", 1.6f));
        var water = new ParticleImage().At(Anchor.Center, Spot.X, Spot.Y + 16);
        var bubble = Ui.Icon("fishing/tackle/bite", 210).At(Anchor.Center, 110, -400).Hidden().EasesIn(ShowHideSettings.Pop);
        var strain = Ui.Icon("fishing/tackle/strain", 130).At(Anchor.Center, -130, -290).Hidden().Pulsing(0.14f);
        // Has no size, so that its children's offsets count from a single point.
        var seat = new Element().Sized(0).At(Anchor.Center, LakeLayout.Seat.X, LakeLayout.Seat.Y)
            .With(water, line, figure, tackle, bubble, strain);

        // Automatic applying is off because the fisherman applies the skins himself, after
        // swapping the rod's entry.
        var fisherman = seat.Add(new FishermanVorn
        {
            Figure = figure,
            Skins = figure.Add(new SpineSkinApplicator
            {
                AutomaticApplyOption = SpineSkinApplicator.AutomaticApplicationOption.None,
            }),
            Line = line,
            Tackle = tackle,
            Hook = hook,
            Spot = Spot,
        });
        return new FishermanLayout(fisherman, bait, bubble, strain, drops => Stir(water.Particles, drops));
    }

    private static void Stir(Particles water, int drops)
    {
        // Stays in place, growing to three times its size as it fades.
        var ripple = new ParticleStyle(Art.Sprite("fishing/lake/ripple"))
        {
            Lifetime = (0.6f, 1.5f),
            Speed = (0, 0),
            Size = (60, 110),
            EndScale = 3,
            FadeOut = 0.8f,
        };
        var drop =
            new ParticleStyle(Art.Sprite("fishing/lake/drop")) { Lifetime = (0.4f, 0.7f), Speed = (250, 560), Size = (12, 26) };
        water.Emit(ripple, Vector2.Zero, 3);
        // The angles fan out 35 degrees to each side of 90, straight up, and the negative gravity
        // pulls the drops back down. Only their number varies; the ripples are always three.
        water.Emit(drop with { Angle = (55, 125), Gravity = -1500 }, Vector2.Zero, drops);
    }
}
