/*
 * Fills one panel with whichever mob was picked, overwriting what the last one left there. A cell
 * calls ViewMob with its own number and mob, and CloseViewInfoPanel switches the node off without
 * clearing it.
 */
using System.Globalization;

namespace Tessaloom.Menus.Library.Encyclopedia;

/// <summary>The encyclopedia's entry on one mob.</summary>
public sealed class MobsEncyclopediaViewInfoPanel : Component
{
    private const string Teaser = "Still strangers. Which corner of the world will be ours to meet?";

    public required Image TitleImage { get; init; }

    public required Label MobType { get; init; }

    public required Label MobName { get; init; }

    public required Label MobKillCount { get; init; }

    public required Label MobDesc { get; init; }

    public required Label MobNumber { get; init; }

    public required Image MobDisplayImage { get; init; }

    public required Image MobDisplayIndexImage { get; init; }

    public required RigImage SkeletonGraphic { get; init; }

    public void ViewMob(int mobNumber, EnemyItemObject enemy)
    {
        Node.Active = true;
        HideUndiscovered(enemy);

        var pictures = MobPictures.Of(enemy);
        (TitleImage.Sprite, MobDisplayIndexImage.Sprite, MobDisplayImage.Sprite) = (pictures.Badge, pictures.Badge, pictures.Display);
        (MobType.Text, MobName.Text) = (enemy.IsBoss ? "Boss" : "Minion", enemy.ItemName);
        // A mob with no kills still shows its name, its type and a count of 0; what is held back
        // is the figure's colours and the description.
        MobKillCount.Text = MobPortrait.KillsOf(enemy).ToString(CultureInfo.InvariantCulture);
        MobNumber.Text = MobPortrait.Number(mobNumber);
        SkeletonGraphic.Show(enemy);
    }

    public void HideUndiscovered(EnemyItemObject enemy)
    {
        SkeletonGraphic.HideUndiscovered(enemy);
        // One kill is enough to swap the teaser for the description, the same test that lifts the
        // figure's tint.
        MobDesc.Text = MobPortrait.KillsOf(enemy) > 0 ? enemy.Description : Teaser;
    }

    public void CloseViewInfoPanel() => Node.Active = false;
}
