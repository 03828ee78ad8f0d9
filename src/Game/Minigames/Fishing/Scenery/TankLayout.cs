/*
 * Builds a complete aquarium and returns the FishTank that runs it. Build stacks water, rays,
 * sand, sides, ornaments and surface inside a clipped area, then puts a frame around it. One
 * AquariumColourManager is handed to the helpers, which register each tinted layer with the part
 * of the colour scheme that it takes. The fish get an empty element to live in and a template that
 * makes them, both passed to FishTank.
 */
using static FishingMiniGame.Props;

namespace FishingMiniGame;

/// <summary>An aquarium that fills whatever rectangle it is given.</summary>
public static class TankLayout
{
    /// <summary>
    /// Multiplied by the tank's scale wherever it is used. The sand strip and the sand on both
    /// sides derive from it, so they change together.
    /// </summary>
    private const float SandHeight = 200;
    private const float SideWidth = 70;

    /// <param name="scale">The size of the fish and the ornaments; below 1 for a small tank.</param>
    public static FishTank Build(float scale = 1)
    {
        // Needed before any layer, since the Paint calls go through it, but attached to the tank
        // only once the frame exists.
        var colours = new AquariumColourManager();
        // Starts empty and is listed after the ornaments. Two insets follow the scale and two
        // don't: a scale of 0.5 gives 10, 35, 10 and 55.
        var water = new Element().At(Anchor.Fill).Spaced(new Insets(10, 70 * scale, 10, 110 * scale));
        // Clipping cuts off whatever sways, drifts or rises past the edges. The right side is the
        // same piece as the left one, mirrored by a horizontal scale of -1.
        var inside = new Element { Clips = true }.At(Anchor.Fill).Spaced(12).With(
            colours.Paint(Wash("fishing/tank/water", Anchor.Fill), scheme => scheme.FishTankWaterBack),
            Ray(0.02f, 0.36f),
            Ray(0.3f, 0.78f),
            Ray(0.68f, 1),
            Sand(colours, scale),
            Side(colours, Anchor.LeftEdge, scale),
            Side(colours, Anchor.RightEdge, scale).Set(side => side.Scale = new Vector2(-1, 1)),
            Ornaments(colours, scale),
            water,
            colours.Paint(Strip("fishing/tank/surface", 2.2f * scale, drift: 0.12f), scheme => scheme.FishTankTopWaterReflections)
                .At(Anchor.TopEdge),
            colours.Paint(Ui.Solid(Color.White), scheme => scheme.FishTankSandEdge).Tall(34 * scale).At(Anchor.BottomEdge));

        var tank = Ui.Frame(inside, new Image { Sprite = Art.Sprite("fishing/tank/frame"), ArtScale = 1.5f }.At(Anchor.Fill));
        tank.Add(colours);
        // The template is a function, so each call builds a new fish at this tank's scale.
        return tank.Add(new FishTank { Water = water, Colours = colours, FishTemplate = () => Fish(scale) });
    }

    /// <summary>
    /// The view of 120 by 100 and the size of 192 by 160 have the same proportions, 1.6 units to
    /// one at scale 1, so change them together or the fish is no longer framed alike. The label
    /// starts empty and hidden, and its text size doesn't follow the scale.
    /// </summary>
    private static FishController Fish(float scale)
    {
        var model = new RigImage { View = new Rect(-60, -50, 120, 100) }.Sized(192 * scale, 160 * scale);
        var label = Ui.Text("", TextStyles.Tag.Sized(28)).At(Anchor.Top, y: -26).Hidden();
        return Ui.Frame(model, label).At(Anchor.Center).Add(new FishController { Model = model, NameLabel = label });
    }

    /// <summary>
    /// Left and right are shares of the tank's width. Set replaces the MostDetail of 2 that Wash
    /// gives.
    /// </summary>
    private static Image Ray(float left, float right) =>
        Wash("fishing/tank/ray", Anchor.Span(left, 0, right, 0.85f)).Set(ray => ray.MostDetail = 4).Shimmering(0.15f, 0.5f);

    /// <summary>
    /// The light is a child of the sand and so stays on it. At scale 1 the sand is drawn at 200 /
    /// 90, about 2.22 times its art.
    /// </summary>
    private static Image Sand(AquariumColourManager colours, float scale)
    {
        var sand = Strip("fishing/tank/sand", SandHeight / 90 * scale).At(Anchor.BottomEdge);
        var light = Strip("fishing/tank/sand-light", 1.9f * scale, drift: 0.03f).At(Anchor.BottomEdge, y: -24 * scale);
        return colours.Paint(sand, scheme => scheme.FishTankSandBase)
            .With(colours.Paint(light, scheme => scheme.FishTankSandBaseWaterReflections).Shimmering(0.5f, 1));
    }

    /// <summary>
    /// Both lower panes take the height SandHeight × scale, so the light covers just the sand.
    /// </summary>
    private static Element Side(AquariumColourManager colours, Anchor edge, float scale) =>
        new Element().Wide(SideWidth * scale).At(edge).With(
            colours.Paint(Wash("fishing/tank/side", Anchor.Fill), scheme => scheme.FishTankWaterSide)
                .Set(pane => pane.Alpha = 0.55f),
            colours.Paint(Wash("fishing/tank/sand-side", Anchor.BottomEdge), scheme => scheme.FishTankSandSide)
                .Tall(SandHeight * scale),
            colours.Paint(Wash("fishing/tank/side-light", Anchor.BottomEdge), scheme => scheme.FishTankSandSideWaterReflections)
                .Tall(SandHeight * scale).Shimmering(0.3f, 1),
            colours.Paint(Wash("fishing/tank/surface-side", Anchor.TopEdge), scheme => scheme.FishTankTopWaterReflections)
                .Tall(90 * scale));

    private static Element Ornaments(AquariumColourManager colours, float scale)
    {
        // Shared by both bubble streams. The sizes follow the tank's scale, while speed, gravity
        // and lifetime don't.
        var bubble = new ParticleStyle(Art.Sprite("fishing/tank/bubble"))
        {
            Lifetime = (6, 9),
            Speed = (70, 130),
            Angle = (85, 95),
            Size = (14 * scale, 40 * scale),
            EndScale = 1.5f,
            Gravity = 12,
            Scatter = new Vector2(20, 0),
        };

        return new Element().At(Anchor.Fill).With(
            On(0.12f, 130, Pin("fishing/tank/kelp", 3 * scale).Swaying(4)),
            On(0.9f, 130, Pin("fishing/tank/kelp", 3.4f * scale).Swaying(3)),
            On(0.52f, 150, Pin("fishing/tank/kelp", 1.5f * scale).Swaying(6)),
            On(0.74f, 200, colours.Bubbles(bubble, rate: 2)),
            On(0.7f, 110, Pin("fishing/tank/keep", 2.2f * scale)),
            On(0.21f, 100, Pin("fishing/tank/kelp", 1.9f * scale).Swaying(5)),
            On(0.33f, 100, Pin("fishing/tank/coral", 2 * scale).Swaying(1.5f)),
            On(0.16f, 90, colours.Bubbles(bubble, rate: 1.2f)),
            On(0.16f, 60, Pin("fishing/tank/rocks", 1.9f * scale)));

        // Places by a share of the width and a height above the bottom edge; y grows downwards,
        // hence the minus. At scale 0.5, a height of 130 becomes 65.
        Element On(float across, float height, Element ornament) => ornament.At(Anchor.Point(across, 1), y: -height * scale);
    }
}
