/*
 * Builds the hidden signs for a fish that swam away, broke loose or was caught. All three share
 * one column layout and place; CastDisplay shows them by phase. The caught sign also gives back an
 * action that fills it in.
 */
using Tessaloom.Items.Views;

namespace FishingMiniGame;

/// <summary>The three ways in which a bite can end, each a sign in the sky.</summary>
internal static class CastSignsLayout
{
    /// <summary>
    /// Measured from the centre, upwards being negative. The timing ring uses it too, so signs and
    /// ring appear in the same spot.
    /// </summary>
    public const float Height = -450;

    public static Element SwamAway() => Sign("Too slow!", Ui.Icon("fishing/lake/shadow", 160), Ui.Text("It swam away..."));

    public static Element Escaped() => Sign("Snap!", Ui.Icon("fishing/tackle/hook", 150), Ui.Text("It escaped..."));

    /// <param name="present">Puts a fish on the sign.</param>
    public static Element Caught(out Action<FishItemObject> present)
    {
        var (picture, rays) = (new Image().Sized(340).Swaying(7), Ui.Rays(760, Color.White));
        var (name, grade) = (Ui.Text("", TextStyles.Title), Ui.Text(""));
        present = fish =>
        {
            (picture.Sprite, name.Text) = (fish.Icon, fish.ItemName);
            (grade.Text, grade.Tint, _, _) = GradeLook.Of(fish.RarityGrade);
            // Takes the tint just set on the grade, so it must follow that line.
            rays.Tint = grade.Tint.Faded(0.7f);
        };
        // Index 0 puts the rays ahead of title and picture in the child order.
        return Sign("Caught!", picture, name, grade).Set(sign => sign.AddChild(rays.At(Anchor.Center, y: -20), index: 0));
    }

    private static Stack Sign(string title, params Element[] content) =>
        Ui.Column(8, [Ui.Text(title, TextStyles.Display), .. content])
            .At(Anchor.Center, y: Height).Hidden().EasesIn(ShowHideSettings.Pop);
}
