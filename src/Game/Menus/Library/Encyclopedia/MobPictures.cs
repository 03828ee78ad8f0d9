namespace Tessaloom.Menus.Library.Encyclopedia;

/// <summary>The common pictures round a minion, or the rare ones round a boss.</summary>
internal sealed record MobPictures(Sprite Frame, Sprite Display, Sprite Badge)
{
    public static MobPictures Of(EnemyItemObject mob) => mob.IsBoss
        ? new(Art.Sprite("library/frame-rare"), Art.Sprite("library/display-rare"), Art.Sprite("ui/theme/toast-warning"))
        : new(Art.Sprite("library/frame-common"), Art.Sprite("library/display-common"), Art.Sprite("ui/theme/toast-info"));
}
