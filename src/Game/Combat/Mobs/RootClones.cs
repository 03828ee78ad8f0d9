using Tessaloom.Kit.Pooling;

namespace Tessaloom.Combat.Mobs;

/// <summary>The scene's one template for each kind of mob. Pools tell kinds apart by it.</summary>
public sealed class RootClones : Singleton<RootClones>
{
    public Dictionary<string, Template> ClonedObjects { get; } = [];

    protected override void OnDisable() => ClonedObjects.Clear();
}

public static class EnemyTemplates
{
    public static Template PrefabClone(this EnemyItemObject enemy)
    {
        var name = enemy.UseExperimentalSpawn ? $"Clone_{enemy.ItemName}" : enemy.ItemID;
        var clones = RootClones.Instance.ClonedObjects;
        if (!clones.TryGetValue(name, out var template))
            clones[name] = template = new Template(name, new MobTemplate(enemy).Build);

        return template;
    }
}
