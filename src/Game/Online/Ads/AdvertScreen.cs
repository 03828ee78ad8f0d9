/*
 * Builds a canvas over the game, plays a ColaCommercial on it and tells the caller whether it was
 * watched to the end. The local functions share the elapsed time and the open flag: Advance runs
 * each frame and drives clip, bar and countdown, while Close is reached from the timer or from the
 * close button.
 */
namespace Tessaloom.Online.Ads;

/// <summary>Covers the window with the clip and counts it down. It closes by itself at the end.</summary>
internal sealed class AdvertScreen(World world) : IAdScreen
{
    public void Play(Action<bool> closed)
    {
        var landscape = world.Screen.Size.X > world.Screen.Size.Y;
        var canvas = Ui.Canvas(world.Scenes.Persistent, CanvasOrder.Video);
        var (clip, elapsed, open) = (new ColaCommercial(), 0f, true);
        var footer = Ui.Column(
            14,
            Ui.Text("", TextStyles.Heading).As(out var countdown),
            Ui.Bar(Palette.Gold, 40).As(out var bar),
            Ui.Text("Closing early gives no reward.", TextStyles.Hint)).Wide(landscape ? 560 : ColaCommercial.Side);
        Element[] parts = [Ui.Well(clip).Padded(10), footer];
        canvas.AddChild(Ui.Backdrop().With(
            (landscape ? Ui.Row(60, parts) : Ui.Column(40, parts)).At(Anchor.Center),
            Ui.Pill(Ui.Row(12, Ui.Icon("video", 56), Ui.Text("A word from our sponsor", TextStyles.Tag)))
                .Tall(84).At(Anchor.TopLeft, 30, 40),
            Ui.CloseButton(() => Close(watched: false)).Named("Close video").At(Anchor.TopRight, -30, 30)));
        canvas.Add(new EveryFrame(Advance));
        // The label starts empty and Advance rewrites it only when the number changes, so the
        // first text is set here.
        ShowCountdown();

        void Advance(float seconds)
        {
            var before = SecondsLeft();
            elapsed += seconds;
            // The clip is moved on before the end is checked, so cues that fall due in the last
            // frame still run.
            clip.ShowAt(elapsed);
            bar.Value = elapsed / ColaCommercial.Seconds;
            if (elapsed >= ColaCommercial.Seconds)
                Close(watched: true);
            else if (SecondsLeft() != before)
                ShowCountdown();
        }

        // Rounds up: 4.2 seconds in, 0.8 remain and it gives 1. Advance closes at 5 seconds, so
        // the label does not reach 0.
        int SecondsLeft() => (int)MathF.Ceiling(ColaCommercial.Seconds - elapsed);

        void ShowCountdown() => countdown.Text = $"Reward in {SecondsLeft()}";

        void Close(bool watched)
        {
            // The button and the timer can both get here, and the flag keeps the caller's
            // callback, and so the reward, to one call.
            if (!open)
                return;

            open = false;
            canvas.Destroy();
            closed(watched);
        }
    }
}
