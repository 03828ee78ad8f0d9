/*
 * Shows a backdrop, a logo and a progress bar, then runs GuestStart to its end and moves on to the
 * main menu. The bar is given to ScenesManager before the job can start, because the job begins by
 * filling it.
 */
namespace Tessaloom.Rooms;

internal static class BootRoom
{
    public static void Build(Node root)
    {
        var canvas = Ui.Canvas(root).With(
            new Image { Sprite = Art.Sprite("boot/backdrop"), Fit = ImageFit.Cover }.At(Anchor.Fill),
            new Image { Sprite = Art.Sprite("boot/logo") }.Wide(860).At(Anchor.Point(0.5f, 0.12f)),
            Ui.Bar(Palette.Mint, 56).Wide(860).At(Anchor.Bottom, y: -200).As(out var bar));

        ScenesManager.Instance.ProgressBar = bar;
        canvas.Add(new Hooks { Shown = () => root.World.Jobs.Start(Run()) });
    }

    private static IEnumerable<Wait> Run()
    {
        ScenesManager.Instance.ProgressBarUpdate(1);
        yield return Wait.For(World.Current.Jobs.Start(GuestStart.Run()));
        ScenesManager.Instance.ProceedToMainMenu();
    }
}
