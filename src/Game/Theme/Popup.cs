namespace Tessaloom.Theme;

/// <summary>A titled panel over a dimmed screen. It is open while it is active, and eases in whenever it becomes so.</summary>
public sealed class Popup : Element
{
    public Popup(string title, Element content, float width)
    {
        Title = Ui.Text(title, TextStyles.Heading.Sized(52));
        CloseButton = Ui.CloseButton(Close);
        Ribbon = Ui.Ribbon(Title);
        Panel = Ui.Panel(content).Padded(new Insets(44, 104, 44, 56)).Wide(width).Blocking().With(
            Ribbon.Wide(Math.Min(width - 220, 700)).At(Anchor.Top, y: -52),
            CloseButton.At(Anchor.TopRight, 18, -26));

        this.At(Anchor.Fill).Named(title).Hidden().Padded(new Insets(0, 100, 0, 40))
            .With(Ui.Dimmer().EasesIn(ShowHideSettings.Fade), Panel.EasesIn(ShowHideSettings.Pop));
        Add(new Hooks { Shown = () => World.PlaySound("sfx/popup") });
    }

    public Label Title { get; }

    public Image Ribbon { get; }

    public Image Panel { get; }

    /// <summary>Give it another action when a manager must do the closing; hide it when the player must choose.</summary>
    public Button CloseButton { get; }

    public void Open()
    {
        BringToFront();
        Active = true;
    }

    public void Close() => Active = false;

    public Popup WithoutCloseButton() => this.Set(popup => popup.CloseButton.Active = false);
}
