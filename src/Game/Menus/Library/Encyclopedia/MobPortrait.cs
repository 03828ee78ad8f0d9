using Tessaloom.Items.Skins;

namespace Tessaloom.Menus.Library.Encyclopedia;

/// <summary>What a cell and the detail panel share: a mob's idling figure, framed to its size and dark until it has been killed.</summary>
internal static class MobPortrait
{
    public static readonly Color Silhouette = Color.Hex(0x0a0714);

    public static int KillsOf(EnemyItemObject mob) => mob.Runtime().Deaths.Value;

    public static string Number(int number) => $"#{number:00}";

    public static void Show(this RigImage figure, EnemyItemObject mob)
    {
        var look = mob.SpineData;
        figure.Rig = new Rig(look.SkeletonDataAsset, look.Skin);
        figure.Rig.Play("IDLE");
        if (look.HasSpineSkinApplicator)
            new SpineSkinApplicator { Target = figure, SkinEntries = [.. look.SkinEntries] }.Activate();

        figure.View = figure.Rig.Bounds.Grown(4);
    }

    public static void HideUndiscovered(this RigImage figure, EnemyItemObject mob) =>
        figure.Tint = KillsOf(mob) > 0 ? Color.White : Silhouette;
}
