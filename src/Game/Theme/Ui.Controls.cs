namespace Tessaloom.Theme;

public static partial class Ui
{
    public static Button Button(ButtonStyle style, Element content, Action? onUp = null) =>
        new Button(style) { onUp = onUp }.Tall(124).Padded(new Insets(40, 8, 40, 20)).With(content);

    public static Button Button(ButtonStyle style, string text, Action? onUp = null) =>
        Button(style, Text(text, TextStyles.Heading.Sized(44)), onUp);

    public static Button Button(ButtonStyle style, string icon, string text, Action? onUp = null) =>
        Button(style, Row(16, Icon(icon, 68), Text(text, TextStyles.Heading.Sized(44))), onUp);

    /// <summary>A square button. It is named after its icon.</summary>
    public static Button IconButton(string icon, Action? onUp = null, float size = 112, ButtonStyle style = ButtonStyle.Quiet) =>
        Button(style, Icon(icon, size * 0.6f), onUp).Sized(size).Padded(new Insets(0, 0, 0, 10)).Named(icon);

    /// <summary>A square button with a caption under it, as on the sides of the home menu.</summary>
    public static Button CaptionedButton(string icon, string caption, Action? onUp = null) =>
        IconButton(icon, onUp, 140).Spaced(new Insets(0, 0, 0, 36)).Named(caption)
            .With(Text(caption, TextStyles.Tag).Sized(176, 40).At(Anchor.Bottom, y: 34));

    /// <summary>Named "Back"; Esc presses it.</summary>
    public static Button BackButton(Action onUp) => Dismisser("back", "Back", ButtonStyle.Quiet, onUp);

    /// <summary>Named "Close"; Esc presses it.</summary>
    public static Button CloseButton(Action onUp) => Dismisser("close", "Close", ButtonStyle.Danger, onUp);

    /// <summary>Makes anything a button: it sinks and clicks but brings no face of its own.</summary>
    public static UIButtonFix Tappable(Element content, Action? onUp = null) => new UIButtonFix { onUp = onUp }.With(content.Fill());

    /// <summary>An on and off switch.</summary>
    public static UIToggleFix Switch(bool isOn, Action<bool>? changed = null)
    {
        var knob = Icon(ThemeSprite("dot"), 84).At(Anchor.Left);
        var lit = new Image { Sprite = ThemeSprite("bar-fill"), ArtScale = 2, Tint = Palette.Green }.Spaced(8).Fill();
        var toggle = new UIToggleFix { Sprite = ThemeSprite("pill") }.Sized(160, 76).With(lit, knob);
        toggle.Look = (on, seconds) =>
        {
            knob.MoveTo(new Vector2(on ? 78 : -2, 0), seconds, Ease.OutBack);
            lit.FadeTo(on ? 1 : 0, seconds);
        };
        toggle.SetIsOn(isOn, animate: false, notify: false);
        toggle.Changed += changed;
        return toggle;
    }

    /// <summary>One of a group of choices: blue when on.</summary>
    public static UIToggleFix Tab(ToggleGroup group, Element content)
    {
        var tab = new UIToggleFix { Sound = "sfx/tab" }.Tall(104).Padded(new Insets(26, 8, 26, 18)).With(content);
        tab.Look = (on, _) => (tab.Sprite, content.Alpha) = (ThemeSprite(on ? "button-blue" : "tile"), on ? 1 : 0.9f);
        return group.Add(tab);
    }

    /// <summary>
    /// A row of tabs, each showing its page while it is on. The first starts on; the pages are placed by the caller.
    /// </summary>
    public static Stack Tabs(params IEnumerable<(string Title, Element Page)> pages) => Tabs(new ToggleGroup(), pages);

    public static Stack Tabs(ToggleGroup group, params IEnumerable<(string Title, Element Page)> pages) =>
        Row(10, pages.Select(entry => Tab(group, Text(entry.Title)).Flexed().Set(tab => tab.Shows(entry.Page))));

    public static TextField Input(string hint, int maxLength = 128) =>
        new TextField(TextStyles.Body.Sized(40), Text(hint, TextStyles.Body.Sized(40), TextAlign.Left))
        {
            Sprite = ThemeSprite("well"),
            MaxLength = maxLength,
        }.Tall(110).Padded(32, 12).Named(hint);

    public static Dropdown Dropdown(IReadOnlyList<string> options, Action<int>? changed = null) =>
        new Dropdown(options).Set(dropdown => dropdown.Changed += changed);

    private static Button Dismisser(string icon, string name, ButtonStyle style, Action onUp) =>
        IconButton(icon, onUp, 104, style).Named(name).Set(button => (button.Shortcut, button.Sound) = (Key.Escape, "sfx/back"));
}
