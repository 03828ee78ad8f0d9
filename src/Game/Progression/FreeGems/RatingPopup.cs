/*
 * Builds a popup on its own canvas and reports the player's answer through a callback. Tapping a
 * star runs Give, which records the count and redraws the row; each button runs Close, which
 * destroys the canvas and hands over the result. The two share the local count, which starts at 0.
 */
namespace Tessaloom.Progression.FreeGems;

public enum RatingResult
{
    Rated,
    NotNow,
    Never,
}

/// <summary>Asks for one to five stars. It lies above the input blocker, which its caller holds up until the answer.</summary>
internal static class RatingPopup
{
    private const int MostStars = 5;

    public static void Show(Action<RatingResult, int> closed)
    {
        var (given, canvas) = (0, Ui.Canvas(World.Current.Scenes.Root, CanvasOrder.Overlay + 1));
        // The list is built at once because Give must change the very icons that the row shows.
        var stars = Enumerable.Range(0, MostStars).Select(_ => Ui.Icon("star-empty", 130)).ToList();
        // Disabled until a star is tapped, so Rated comes with 1 to 5, while the other answers can
        // come with 0.
        var rate = Ui.Button(ButtonStyle.Primary, "Rate", () => Close(RatingResult.Rated))
            .Set(button => button.Interactable = false);
        var popup = Ui.Popup(canvas, "Enjoying Vorn?", Ui.Column(
            30,
            Ui.Figure(new Rig(Art.Rig(SkinParts.Rig)), 300).As(out var vorn),
            Ui.Paragraph("Be honest. He can take it."),
            Ui.Row(16, stars.Select((star, index) => Ui.Tappable(star, () => Give(index + 1)).Named($"Star {index + 1}"))),
            rate,
            Ui.Row(
                20,
                Ui.Button(ButtonStyle.Quiet, "Not now", () => Close(RatingResult.NotNow)).Flexed(),
                Ui.Button(ButtonStyle.Quiet, "Never", () => Close(RatingResult.Never)).Flexed())), width: 860);
        popup.CloseButton.onUp = () => Close(RatingResult.NotNow);
        popup.Open();

        void Give(int count)
        {
            (given, rate.Interactable) = (count, true);
            vorn.Rig!.Play(count >= 4 ? "CHEER" : "IDLE", mix: 0.15f);
            // Redraws the whole row, so a lower choice also empties stars: a count of 3 fills
            // indexes 0 to 2.
            foreach (var (index, star) in stars.Index())
                star.Sprite = Ui.IconSprite(index < count ? "star" : "star-empty");
            stars[count - 1].Punch();
        }

        void Close(RatingResult result)
        {
            canvas.Destroy();
            closed(result, given);
        }
    }
}
