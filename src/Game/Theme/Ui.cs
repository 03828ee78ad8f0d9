using Tessaloom.Menus.Localization;

namespace Tessaloom.Theme;

/// <summary>The widgets that every screen is made of, in units of a 1080 × 1920 canvas. This part: structure and text.</summary>
public static partial class Ui
{
    /// <summary>A sprite of the theme's sheet, such as "glow".</summary>
    public static Sprite ThemeSprite(string id) => Art.Sprite("ui/theme/" + id);

    /// <summary>An interface icon by its id, such as "gold", or any sprite by its full name.</summary>
    public static Sprite IconSprite(string name) => Art.Sprite(name.Contains('/') ? name : "ui/icons/" + name);

    /// <summary>A canvas that follows the device's fold. A room's own also keeps clear of its notch.</summary>
    public static Canvas Canvas(Node parent, int order = CanvasOrder.Room)
    {
        var canvas = new Canvas { Order = order };
        canvas.Add(new FoldPhoneCanvasScalerFix());
        if (order == CanvasOrder.Room)
            canvas.Add(new NotchFix());
        return parent.AddChild(canvas);
    }

    public static Stack Column(float gap, params IEnumerable<Element> children) => new Stack(Axis.Vertical) { Gap = gap }.With(children);

    public static Stack Row(float gap, params IEnumerable<Element> children) => new Stack(Axis.Horizontal) { Gap = gap }.With(children);

    /// <summary>Children on top of each other, each placed by its anchor.</summary>
    public static Element Frame(params IEnumerable<Element> children) => new Element().With(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Element Spring() => new Element().Flexed();

    public static Grid Grid(float cellWidth, float cellHeight, float gap, params IEnumerable<Element> cells) =>
        new Grid { CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(gap) }.With(cells);

    /// <summary>Scrolls its content, and takes the spare room of the stack it is in.</summary>
    public static ScrollView Scroll(Element content, Axis axis = Axis.Vertical) => new ScrollView(axis, content).Flexed();

    /// <summary>One line, which shrinks if it must and is shown in the chosen language.</summary>
    public static TextMeshProUGUI_L10n Text(string text, TextStyle? style = null, TextAlign align = TextAlign.Center) =>
        new(style ?? TextStyles.Strong) { Text = text, Align = align };

    /// <summary>Text that wraps. In a row, flex it.</summary>
    public static TextMeshProUGUI_L10n Paragraph(string text, TextStyle? style = null, TextAlign align = TextAlign.Center) =>
        Text(text, style ?? TextStyles.Body, align).Set(label => label.Wraps = true);

    public static Image Icon(Picture? sprite, float size) => new Image { Sprite = sprite }.Sized(size);

    public static Image Icon(string name, float size) => Icon(IconSprite(name), size);

    /// <summary>A live figure, idling.</summary>
    public static RigImage Figure(Rig rig, float size)
    {
        rig.Play("IDLE");
        return new RigImage { Rig = rig }.Sized(size);
    }

    /// <summary>What a list shows in place of nothing.</summary>
    public static Stack EmptyNote(string icon, string text) =>
        Column(16, Icon(icon, 130).Set(image => image.Alpha = 0.6f), Paragraph(text, TextStyles.Hint.Sized(34))).Padded(40);

    /// <summary>A number as the game writes it everywhere: 12,450.</summary>
    public static string Number(long value) => value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
}
