/*
 * Gives each enemy a template built on first use and then kept by name in RootClones, so later
 * calls get the same one.
 */
using Tessaloom.Kit.Pooling;

namespace Tessaloom.Combat.Mobs;

public static class EnemyTemplates
{
    extension(EnemyItemObject enemy)
    {
        public Template Prefab => KeptAs(enemy.ItemID, enemy);

        // The Clone_ prefix keeps this template apart from the one stored under ItemID.
        public Template PrefabClone() => enemy.UseExperimentalSpawn ? KeptAs($"Clone_{enemy.ItemName}", enemy) : enemy.Prefab;
    }

    private static Template KeptAs(string name, EnemyItemObject enemy)
    {
        var clones = RootClones.Instance.ClonedObjects;
        if (!clones.TryGetValue(name, out var template))
            clones[name] = template = new Template(name, new MobTemplate(enemy).Build);

        return template;
    }
}
