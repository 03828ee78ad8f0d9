using Tessaloom.Menus.Home;

namespace Tessaloom.Menus.PCMode;

/// <summary>The button that turns the window, and what the menu's frame does then: its tabs become a rail on the left.</summary>
internal static class PCModeLayout
{
    public static void Build(HomeShell shell)
    {
        var button = Ui.CaptionedButton("monitor", "PC Mode", () => PCManager.Instance.TogglePCMode());
        var (monitor, phone) = (button.Children[0], button.AddChild(Ui.Icon("phone", 84).Hidden()));
        shell.RightButtons.With(button.OnPCSwitch(on => button.Label.Text = on ? "Mobile" : "PC Mode"));

        shell.TabBar.InPCUnder(shell.Rail).InPC(tabs => tabs.Sized(250, null).Fill().Axis = Axis.Vertical);
        shell.CurrencyBar.InPC(bar => bar.AtMostWide(1300));
        shell.Hub.InPC(hub => hub.Zoom = InPCMode.Zoom);
        shell.Screens.InPC(screens => screens.Zoom = InPCMode.Zoom);

        // On its side, the screen has no notch at the top.
        shell.Canvas.InPC(canvas => canvas.Spaced(0))
            .Add(new PCManager { CanvasScalers = [shell.Canvas], PCOnlyObjects = [shell.Rail, phone], MobileOnlyObjects = [monitor] });
    }
}
