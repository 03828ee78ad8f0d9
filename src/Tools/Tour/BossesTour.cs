using Tessaloom.Combat;
using Tessaloom.Combat.Mobs;
using Tessaloom.Harness;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Weapons;
using ZOreraveva;

namespace Tessaloom.Tools.Tour;

/// <summary>Each way a boss fights, caught while its attack fills the screen.</summary>
internal sealed class BossesTour : ITourChapter
{
    // The shots in the air at the height of each pattern. The belfry's own ring of blades is out from the start.
    private static readonly (string Graph, string Name, int Shots, float Settle, float BackAway)[] Patterns =
    [
        ("WaltzOfRings", "waltzofrings", 14, 0.3f, 0), ("BellAndBrood", "bellandbrood-bells", 3, 0.8f, 0),
        ("BellAndBrood", "bellandbrood", 9, 0, 0.45f), ("CourtOfBlades", "courtofblades", 6, 0.7f, 0.45f),
    ];

    public void Walk(Photographer camera)
    {
        foreach (var (graph, name, shots, settle, backAway) in Patterns)
        {
            using var game = HeadlessGame.AtMenu();
            game.StartRun();
            game.PlayerHealth.Invulnerable = true;
            foreach (var weapon in game.Player.Node.AllBelow<Weapon>().ToList())
                weapon.Node.Active = false;
            RunRules.Experience.StopTracking();

            var enemy = Catalogue.All<EnemyItemObject>().First(entry => entry.IsBoss && entry.FSMAsset?.Id == graph);
            var boss = game.World.Scenes.Root.AddChild(enemy.PrefabClone().Build());
            boss.Position = game.Player.Node.Position + new Vector2(1, 4);

            // Backing away from an aimed attack, so that its shots are seen in flight rather than on the player.
            InputManager.Instance.Stick = new Vector2(0, -backAway);
            game.WaitUntil(() => Hostile(game) >= shots, 30, $"the height of {graph}");
            camera.Shot(game, name, settle);
        }
    }

    private static int Hostile(HeadlessGame game) => game.World.Scenes.All<DamageOnTouch>()
        .Count(damager => damager.IsRunning && damager.TargetLayerMask.HasFlag(Layers.Player)
            && damager.Node.Find<WaveProgressionMobHandler>() is null);
}
