namespace Tessaloom.Progression.Campaign;

/// <summary>What every screen that shows a chapter has in common.</summary>
internal static class ChapterStyles
{
    public static readonly TextStyle Number = TextStyles.Heading.Sized(42) with { Color = Palette.Gold };

    /// <summary>Tints a banner that the player has not reached.</summary>
    public static readonly Color Locked = Color.Hex(0x6e6690);

    public static readonly Color Silhouette = Color.Hex(0x1c1530);

    /// <summary>A live mob that faces left, towards Vorn.</summary>
    public static RigImage Wearing(this RigImage figure, EnemyItemObject? mob)
    {
        (figure.Rig, figure.FlipX) = (mob is null ? null : new Rig(mob.SpineData.SkeletonDataAsset, mob.SpineData.Skin), true);
        figure.Rig?.Play("IDLE");
        return figure;
    }
}
