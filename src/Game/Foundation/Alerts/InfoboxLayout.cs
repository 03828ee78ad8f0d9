using Tessaloom.Theme.Helpers;

namespace Tessaloom.Foundation.Alerts;

public static class InfoboxLayout
{
    /// <summary>An info icon, named "Info", that opens the content on a cream card.</summary>
    public static UIButtonFix Button(Element content, float size = 64)
    {
        var icon = new UIButtonFix { Sprite = Ui.IconSprite("info") }.Sized(size).Named("Info");
        icon.Add(new SpriteSwapperGetSourceSprite { Pressed = Ui.IconSprite("info-pressed") });
        var infobox = Attach(icon, content);
        icon.onUp = () => infobox.Toggle(true);
        return icon;
    }

    /// <summary>Gives any element an infobox that points at it; the caller opens it.</summary>
    public static Infobox Attach(Element icon, Element content)
    {
        // The content is as tall as what it holds, so the card's padding alone makes the frame that the panel adds to it.
        var body = Ui.Frame(content.Fill()).Padded(4, 0);
        var box = Ui.Card(Ui.Scroll(body).As(out var scroll)).Padded(new Insets(24, 12, 24, 21)).Wide(Infobox.Width).With(
            new Image { Sprite = Ui.ThemeSprite("pointer") }.At(Anchor.Top).As(out var arrow),
            Ui.Icon("arrow-down", 52).At(Anchor.BottomRight, -14, -22).Pulsing().As(out var more));

        // A tap on the panel closes it as well, while a drag still scrolls it.
        var catcher = body.AddChild(new UIButtonFix { Sinks = false, Sound = null }.At(Anchor.Fill));
        icon.AddChild(box.At(Anchor.Center).Hidden().EasesIn(ShowHideSettings.Fade));
        var infobox = icon.Add(
            new Infobox { Box = box, Content = body, ScrollRect = scroll, ScrollIndicator = more, Arrow = arrow });
        catcher.onUp = () => infobox.Toggle(false);
        return infobox;
    }
}
