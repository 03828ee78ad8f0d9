/*
 * Draws one mob's cell and opens the shared detail panel on it. Awake sets up the figure; OnEnable
 * sets the pictures, the number and the tint, so a mob killed while its cell was disabled comes
 * out of the dark when the cell is next enabled.
 */
namespace Tessaloom.Menus.Library.Encyclopedia;

/// <summary>One mob's cell in the encyclopedia.</summary>
public sealed class MobsEncyclopediaDisplayItem : Component
{
    public required EnemyItemObject Enemy { get; init; }

    /// <summary>Its place in the encyclopedia, from 1.</summary>
    public required int Number { get; init; }

    public required Image IconImage { get; init; }

    public required Image MobDisplayImage { get; init; }

    public required Label MobNumber { get; init; }

    public required RigImage Preview { get; init; }

    public required MobsEncyclopediaViewInfoPanel MobInfoPanel { get; init; }

    public void HideUndiscovered() => Preview.HideUndiscovered(Enemy);

    public void OpenViewInfoPanel() => MobInfoPanel.ViewMob(Number, Enemy);

    protected override void Awake() => Preview.Show(Enemy);

    protected override void OnEnable()
    {
        var pictures = MobPictures.Of(Enemy);
        (IconImage.Sprite, MobDisplayImage.Sprite, MobNumber.Text) = (pictures.Frame, pictures.Display, MobPortrait.Number(Number));
        // Show leaves the tint alone, so it has to be set here from the current kill count.
        HideUndiscovered();
    }
}
