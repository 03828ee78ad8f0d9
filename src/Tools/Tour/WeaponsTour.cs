using Tessaloom.Combat.Weapons.LevelUp;
using Tessaloom.Harness;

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
        game.TryOut(id, stars: 5);
        game.Wait(1.5f);
        var crowd = PracticeCrowd.Gather(game, size: 26, health: 150);
        game.WaitUntil(() => crowd.DamageTaken > 200, 20, "a few hits");
        camera.Shot(game, id.ToLowerInvariant(), 0.05f);
    }
}
