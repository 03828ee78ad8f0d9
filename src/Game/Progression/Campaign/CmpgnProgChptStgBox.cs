/*
 * Draws one row of the stage list, with a state icon, the stage's number and its tries. The
 * constructor lays out the parts once, and UpdateDisplayContent then fills them from the row's
 * data.
 */
namespace Tessaloom.Progression.Campaign;

/// <summary>A stage with its state and the number of tries it has taken.</summary>
public sealed class CmpgnProgChptStgBox : ListBox<GameStageData>
{
    private readonly Image icon = Ui.Icon("lock", 80);
    private readonly Label number = Ui.Text("", TextStyles.Heading, TextAlign.Left);
    private readonly Label tries = Ui.Text("", TextStyles.Heading, TextAlign.Right);

    public CmpgnProgChptStgBox() => this.Tall(128).Padded(new Insets(36, 8, 44, 20))
        .With(Ui.Row(20, icon, number.Flexed(), Ui.Text("Tries", TextStyles.Tag), tries).Fill());

    /// <summary>
    /// Every changing part is set on each call, so nothing of a previously shown stage is left
    /// behind.
    /// </summary>
    public override void UpdateDisplayContent(GameStageData content)
    {
        // Cleared is tested before unlocked, because a cleared stage can be unlocked too and
        // should show the check mark.
        var (face, mark) =
            content.Cleared ? ("button-green", "check") : content.Unlocked ? ("button-blue", "blaster") : ("button-grey", "lock");
        (Sprite, icon.Sprite) = (Ui.ThemeSprite(face), Ui.IconSprite(mark));
        (number.Text, tries.Text) = ($"Stage {content.Stage}", $"{content.Tries}");
    }
}
