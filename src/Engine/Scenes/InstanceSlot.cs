using System.Runtime.CompilerServices;

namespace Tessaloom.Engine.Scenes;

/// <summary>Where a world remembers its one component of a type: the storage behind every singleton base.</summary>
public sealed class InstanceSlot<T>
    where T : Component
{
    public static InstanceSlot<T> Current => World.Current.Services.GetOrCreate<InstanceSlot<T>>();

    /// <summary>The registered component, unless it has been destroyed.</summary>
    public T? Value
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>The registered component, else one found in the scenes (an active one first), else a new one.</summary>
    public T Resolve() => Value ?? (Value = Search() ?? Create());

    private static T? Search() =>
        World.Current.Scenes.All<T>().Where(found => !found.IsDestroyed).MaxBy(found => found.Node.IsActiveInScene);

    private static T Create()
    {
        if (typeof(T).IsDefined(typeof(RequiredMemberAttribute), inherit: false))
            throw new InvalidOperationException($"{typeof(T).Name} is wired by its scene, and this scene has none.");

        return World.Current.Scenes.Root.AddChild(new Node(typeof(T).Name)).Add(Activator.CreateInstance<T>());
    }
}
