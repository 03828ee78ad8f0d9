using Tessaloom.Kit.Pooling;

namespace Tessaloom.Combat.Mobs;

/// <summary>The scene's one template for each kind of mob. Pools tell kinds apart by it.</summary>
public sealed class RootClones : Singleton<RootClones>
{
    public Dictionary<string, Template> ClonedObjects { get; } = [];

    protected override void OnDisable() => ClonedObjects.Clear();
}
