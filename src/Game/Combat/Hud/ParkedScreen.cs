namespace Tessaloom.Combat.Hud;

/// <summary>A screen whose display stays active while hidden, so that it keeps hearing of changes to its inventory.</summary>
public sealed class ParkedScreen : Element
{
    private readonly Element background = Ui.Dimmer().EasesIn(ShowHideSettings.Fade);
    private readonly Element otherItems;

    public ParkedScreen(Element display, Element otherItems)
    {
        (Display, this.otherItems) = (display, otherItems.EasesIn(ShowHideSettings.Pop));
        this.At(Anchor.Fill).With(background, otherItems, display);
        Show(false);
    }

    public Element Display { get; }

    public bool IsShown => background.Active;

    public void Show(bool shown)
    {
        background.Active = otherItems.Active = shown;
        (Display.Alpha, Display.IgnoresPointer) = (shown ? 1 : 0, !shown);
        if (shown)
            Display.PopIn(0.85f);
    }
}
