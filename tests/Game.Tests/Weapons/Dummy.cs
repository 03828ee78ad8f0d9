/*
 * Provides the still target and the shot recorder that the weapon tests measure with. At puts a
 * mob with plenty of health into the scene, and Record swaps the template in a weapon's pool so
 * that each projectile built reports its direction.
 */
using Tessaloom.Combat.Damage;
using Tessaloom.Combat.Weapons.Targeting;
using Tessaloom.Harness;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Pooling;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Tests.Weapons;

internal static class Dummy
{
    /// <summary>A mob that stands still and takes whatever comes.</summary>
    public static Health At(HeadlessGame game, Vector2 position)
    {
        var mob = new Node("Dummy") { LocalPosition = position };
        mob.Add(new CircleCollider { Layer = Layers.Enemies, Radius = 0.3f });
        mob.Add(new SpecificInvulnerabilityHealth { InitialHealth = 10_000, MaximumHealth = 10_000 });
        IsTargetIndicator.AddTo(mob, 1);
        return game.World.Scenes.Root.AddChild(mob).Get<Health>();
    }

    /// <summary>The directions of the shots of a weapon's next use, in the order fired.</summary>
    public static List<Vector2> Record(HeadlessGame game, Weapon weapon, int count)
    {
        var (shots, pooler) = (new List<Vector2>(), weapon.Node.Get<SimpleObjectPooler>());
        // Kept before the swap, because Watched builds from it; reading the pool's template there
        // would make Watched build itself.
        var original = pooler.GameObjectToPool!;
        var watched = new Template("Watched", Watched);
        // Swapping at a use keeps the recording from starting in the middle of a volley. The swap
        // is not undone afterwards.
        weapon.Used += () => pooler.GameObjectToPool = watched;
        game.WaitUntil(() => shots.Count >= count);
        return shots;

        Node Watched()
        {
            var shot = original.Build().Get<Projectile>();
            // The direction is read when the spawn is complete, not when the shot is built, since
            // a pooled shot is aimed after it was built.
            shot.OnSpawnComplete += () => shots.Add(shot.Direction);
            return shot.Node;
        }
    }
}
