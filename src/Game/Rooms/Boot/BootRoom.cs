/*
 * Builds the boot screen: the backdrop, an update button, a progress bar with a figure walking
 * along it, and the startup windows. The bar goes to the ScenesManager, and the other controls go
 * to a GameStartupManager on the canvas. A callback in every frame keeps the figure at the bar's
 * end.
 */
namespace Tessaloom.Rooms.Boot;

internal static class BootRoom
{
    public static void Build(Node root)
    {
        // Made before the canvas, as it becomes a child of the bar and is also needed by the
        // callback below.
        var vorn = Ui.Figure(new Rig(Art.Rig("vorn")), 200).At(Anchor.BottomLeft, -100, -36);
        var canvas = Ui.Canvas(root).With(
            new Image { Sprite = Art.Sprite("boot/backdrop"), Fit = ImageFit.Cover }.At(Anchor.Fill),
            new Image { Sprite = Art.Sprite("boot/logo") }.Wide(860).At(Anchor.Point(0.5f, 0.12f)),
            Ui.Button(ButtonStyle.Primary, "refresh", "Update", () => GameStartupManager.Instance.UpdatePage())
                .Wide(520).At(Anchor.Bottom, y: -560).Pulsing(0.03f).Hidden().As(out var update),
            Ui.Bar(Palette.Mint, 56).Wide(860).At(Anchor.Bottom, y: -290).With(vorn).As(out var bar),
            Ui.Paragraph("", TextStyles.Strong).Sized(960, 200).At(Anchor.Bottom, y: -70)
                .Set(label => label.VerticalAlign = 0).As(out var status),
            Ui.Text("", TextStyles.Hint).At(Anchor.BottomRight, -28, -16).As(out var version));

        ScenesManager.Instance.ProgressBar = bar;
        vorn.Add(new EveryFrame(_ => WalkAlong(vorn, bar)));
        canvas.Add(new GameStartupManager
        {
            TextLoading = status,
            TextGameBuildVersion = version,
            StopLayer = Ui.Canvas(root, CanvasOrder.Overlay + 1),
            UpdateButton = update,
            PrivacyPolicyWindow = StartupWindows.Privacy(canvas),
            LoginOptionWindow = StartupWindows.SignIn(canvas, out var apple),
            LoginAppleButton = apple,
            EmailWindow = StartupWindows.Email(canvas),
            NotificationPrePermissionDialog = StartupWindows.Notifications(canvas),
        });
    }

    private static void WalkAlong(RigImage vorn, Bar bar)
    {
        // The bar's value is taken as a share of its width: 0.5 on a width of 860 puts the figure
        // at 430.
        var place = new Vector2(bar.Size.X * bar.Value, 0);
        // The figure still holds the last frame's place, so an equal place means that the bar has
        // not moved. It must be compared before the new place is set.
        var gait = place == vorn.LocalPosition ? "IDLE" : "WALKING";
        // Plays only on a change of gait, as a call in every frame would keep starting the
        // animation again.
        if (vorn.Rig!.Animation.Name != gait)
            vorn.Rig.Play(gait, mix: 0.1f);
        vorn.LocalPosition = place;
    }
}
