/*
 * Builds the canvas for alerts and returns its AlertPopupsManager with the parts wired in. Build
 * creates the layers from back to front, and the helpers make the loading screen and the toast
 * slots. Slots are made once, hidden, and grouped in pools by type, from which ToastStackManager
 * reuses them. A slot is an outer frame around the visible toast, and the two are animated
 * separately.
 */
namespace Tessaloom.Foundation.Alerts;

/// <summary>The overlay that lies above every room.</summary>
internal static class AlertsLayout
{
    public static AlertPopupsManager Build(Node parent)
    {
        var canvas = Ui.Canvas(parent, CanvasOrder.Overlay);
        // The order of children matters: the overlay comes after the catcher, so popups parented
        // to it lie above the catcher and can still be tapped.
        var catcher = canvas.AddChild(new UIButtonFix { Sinks = false, Sound = null }.At(Anchor.Fill).Hidden());
        var overlay = canvas.AddChild(Ui.Frame().At(Anchor.Fill));
        var loading = canvas.AddChild(Loading());
        var noInternet = Ui.Popup(canvas, "No Connection", Ui.Column(
            28,
            Ui.Icon("offline", 200),
            Ui.Paragraph("The game's server does not answer. Check your connection and start the game again."),
            Ui.Button(ButtonStyle.Primary, "Quit", canvas.World.Quit)));

        // Ignoring the pointer lets taps pass through the toasts to what lies below.
        var toasts = canvas.AddChild(Ui.Column(0).Wide(1000).At(Anchor.Top, y: 190).Set(stack => stack.IgnoresPointer = true));
        // With five text and two badge slots, a third badge waits until one of the two is free,
        // and the toasts queued after it wait too.
        return canvas.Add(new AlertPopupsManager
        {
            ConnectionErrorNoInternetAlert = noInternet,
            BlockInputLoadingPopup = loading,
            BlockInputTransparentButton = catcher,
            OverlayEmptyObject = overlay,
            ToastStackManager = toasts.Add(new ToastStackManager
            {
                DefaultDuration = 1.6f,
                Pools =
                [
                    new(ToastType.Text, [.. Enumerable.Range(0, 5).Select(_ => TextSlot(toasts))]),
                    new(ToastType.Badge, [.. Enumerable.Range(0, 2).Select(_ => BadgeSlot(toasts))]),
                ],
            }),
        });
    }

    private static Element Loading()
    {
        var spinner = Ui.Icon("spinner", 130);
        spinner.Add(new EveryFrame(seconds => spinner.Rotation += 360 * seconds));
        return Ui.Dimmer().With(spinner).Hidden().EasesIn(new ShowHideSettings(0.5f, Ease: Ease.InQuad));
    }

    private static ToastSlot TextSlot(Element stack)
    {
        var message = Ui.Paragraph("", TextStyles.Strong.Sized(36));
        // The toast is 124 tall in a slot of 132, which leaves a gap of 8 below it; badges do the
        // same with 190 in 198.
        var toast = Ui.Tile(message).Padded(new Insets(40, 12, 40, 22)).Tall(124);
        return SlotFor(stack, toast).Add(
            new ToastSlot { ToastAnimator = Animate(toast), DefaultHeight = 132, BackgroundImage = toast, MessageText = message });
    }

    private static BadgeToastSlot BadgeSlot(Element stack)
    {
        var toast = Ui.Card(Ui.Row(
            24,
            new Image().Sized(120).As(out var icon),
            Ui.Column(
                0,
                Ui.Text("", align: TextAlign.Left).As(out var title),
                Ui.Paragraph("", TextStyles.OnCard, TextAlign.Left).Flexed().As(out var subtitle)).Flexed())).Sized(940, 190);

        return SlotFor(stack, toast).Add(new BadgeToastSlot
        {
            ToastAnimator = Animate(toast),
            DefaultHeight = 198,
            BadgeIcon = icon,
            TitleText = title,
            SubtitleText = subtitle,
        });
    }

    /// <summary>
    /// The frame is what the stack arranges and its height can shrink, while the toast stays
    /// aligned to its top.
    /// </summary>
    private static Element SlotFor(Element stack, Element toast) => stack.AddChild(Ui.Frame(toast.Aligned(Anchor.Top)).Hidden());

    /// <summary>
    /// ShowsOnEnable is off because ToastSlotBase activates the slot and then calls Show itself, to
    /// wait for its end.
    /// </summary>
    private static ShowHideAnimator Animate(Element toast) =>
        toast.Add(new ShowHideAnimator(new ShowHideSettings(0.2f, Scale: 0.9f, Y: -50)) { ShowsOnEnable = false });
}
