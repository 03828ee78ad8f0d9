using Tessaloom.Combat.Weapons;
using Tessaloom.Combat.Weapons.LevelUp;
using Tessaloom.Harness;
using Tessaloom.Kit.Characters;

namespace Tessaloom.Tools.Tour;

/// <summary>Every weapon at its top level, then the cards and the pause screen of a run that is well along.</summary>
internal sealed class WeaponsTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        foreach (var id in ArsenalDriver.WeaponIds)
            ShowAtWork(camera, id);

        using var game = HeadlessGame.AtMenu();
        game.StartRun();
        game.Arm("Blaster", 4);
        game.Arm("Shuriken", 2);
        game.Arm("ForceField", 4);
        EquipWeaponAbility.Instance.PresentAbilityUpgradesSelection();
        camera.Shot(game, "cards");
        game.Tap("Shuriken");
        game.Tap("pause");
        camera.Shot(game, "held");
    }

    private static void ShowAtWork(Photographer camera, string id)
    {
        using var game = HeadlessGame.AtMenu();
        var weapon = game.TryOut(id, stars: 5);
        var crowd = PracticeCrowd.Gather(game, size: 14, health: 60);
        InputManager.Instance.Stick = new Vector2(0, 0.3f);
        game.WaitUntil(() => crowd.DamageTaken > 100, 20, "a few hits");

        // Caught just after a use, while its shots are in the air. What has no interval is always at work.
        var used = ((CatalogueArenaWeapon)weapon).ArenaWeapon.BaseInterval == 0;
        weapon.Used += () => used = true;
        game.WaitUntil(() => used, 20, "the next use");
        camera.Shot(game, id.ToLowerInvariant(), Math.Min(weapon.TimeBetweenUses / 8, 0.22f));
    }
}
