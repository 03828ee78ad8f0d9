namespace Tessaloom.Theme;

public static partial class Ui
{
    /// <summary>The large violet surface of popups and sections.</summary>
    public static Image Panel(Element content) => Surface("panel", content, new Insets(36, 36, 36, 48));

    /// <summary>A cream card; write on it in <see cref="TextStyles.OnCard"/>.</summary>
    public static Image Card(Element content) => Surface("card", content, new Insets(26, 24, 26, 34));

    /// <summary>A raised violet row or cell.</summary>
    public static Image Tile(Element content) => Surface("tile", content, new Insets(26, 22, 26, 32));

    /// <summary>A dark hollow, for lists and figures.</summary>
    public static Image Well(Element content) => Surface("well", content, 20);

    /// <summary>A dark capsule, for a balance or a countdown.</summary>
    public static Image Pill(Element content) => Surface("pill", content, new Insets(24, 8));

    /// <summary>A blue banner with a heading.</summary>
    public static Image Ribbon(Label heading) => Surface("ribbon", heading, new Insets(96, 8, 96, 30)).Tall(130);

    public static Image Solid(Color color) => new() { Sprite = Picture.Solid, Fit = ImageFit.Stretch, Tint = color };

    /// <summary>The menus' patterned sky, over the whole parent. Add it first.</summary>
    public static Image Backdrop() =>
        new Image { Sprite = ThemeSprite("backdrop"), Fit = ImageFit.Stretch, MostDetail = 1, Blocks = true }.At(Anchor.Fill)
            .With(new Image { Sprite = ThemeSprite("pattern"), Fit = ImageFit.Tile }.Fill().Set(sky => sky.Add(new ScrollRawImageTexture())));

    /// <summary>Darkens and blocks the whole parent.</summary>
    public static Image Dimmer() => Solid(Palette.Dimmer).At(Anchor.Fill).Blocking();

    /// <summary>A soft light in the middle of the parent.</summary>
    public static Image Glow(float size, Color color) =>
        new Image { Sprite = ThemeSprite("glow"), Tint = color, MostDetail = 1 }.Sized(size).At(Anchor.Center);

    /// <summary>Slowly turning rays in the middle of the parent, to put behind a prize.</summary>
    public static Image Rays(float size, Color color)
    {
        var rays = new Image { Sprite = ThemeSprite("rays"), Tint = color, MostDetail = 1 }.Sized(size).At(Anchor.Center);
        rays.Add(new EveryFrame(seconds => rays.Rotation += 14 * seconds));
        return rays;
    }

    public static ItemFrame ItemFrame(float size = 180) => new(size);

    public static Bar Bar(Color color, float height = 48) => new(color, height);

    /// <summary>An icon and an amount: a price, a reward or a balance.</summary>
    public static Price Price(string? icon = null, long amount = 0, TextStyle? style = null) =>
        new Price(style ?? TextStyles.Strong).Set(price => price.Show(icon is null ? null : IconSprite(icon), amount));

    /// <summary>A closed popup over the whole parent.</summary>
    public static Popup Popup(Node parent, string title, Element content, float width = 920) =>
        parent.AddChild(new Popup(title, content, width));

    /// <summary>A hidden page over the whole parent, with a title and a way back; its content fills the rest.</summary>
    public static Element Page(string title, Action back, Element content)
    {
        var bar = Solid(Palette.Ink).Tall(150).Padded(24, 0).With(
            Text(title, TextStyles.Title).Spaced(new Insets(130, 0)).Fill(),
            BackButton(back).Aligned(Anchor.Left));

        return Frame(Backdrop(), Column(0, bar, content.Flexed()).Fill()).At(Anchor.Fill).Hidden().EasesIn(ShowHideSettings.Fade);
    }

    /// <summary>Makes an element ease in each time it is shown.</summary>
    public static T EasesIn<T>(this T element, ShowHideSettings? settings = null)
        where T : Element => element.Set(e => e.Add(new ShowHideAnimator(settings ?? ShowHideSettings.Rise)));

    /// <summary>Makes an element breathe, to ask for attention.</summary>
    public static T Pulsing<T>(this T element, float strength = 0.06f)
        where T : Element =>
        element.Set(e => e.Add(new EveryFrame(_ => e.Scale = new Vector2(1 + strength * MathF.Sin(e.World.Clock.RealTime * 5)))));

    private static Image Surface(string id, Element content, Insets padding) =>
        new Image { Sprite = ThemeSprite(id) }.Padded(padding).With(content.Fill());
}
