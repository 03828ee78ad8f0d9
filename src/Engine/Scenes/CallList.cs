using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessaloom.Engine.Scenes;

/// <summary>A component's calls, by method name. The three that come every frame are first.</summary>
internal enum Call
{
    FixedUpdate,
    Update,
    LateUpdate,
    Awake,
    OnEnable,
    Start,
    OnDisable,
    OnDestroy,
}

/// <summary>A component's place in each per-frame list, counted from 1, so that leaving needs no search.</summary>
[InlineArray(3)]
internal struct CallSlots
{
    private int first;
}

/// <summary>The running components that override one per-frame call, in the order in which they joined.</summary>
internal sealed class CallList(Call call)
{
    private static readonly ConcurrentDictionary<(Type, Call), bool> Overrides = [];

    private readonly List<Component?> members = [];
    private bool hasGaps;

    public void Join(Component component)
    {
        if (!Overrides.GetOrAdd((component.GetType(), call), IsOverridden))
            return;

        members.Add(component);
        component.Slots[(int)call] = members.Count;
    }

    public void Leave(Component component)
    {
        ref var slot = ref component.Slots[(int)call];
        if (slot == 0)
            return;

        members[slot - 1] = null;
        slot = 0;
        hasGaps = true;
    }

    public void Run()
    {
        if (hasGaps)
            CloseGaps();

        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Invoke(call);
    }

    private static bool IsOverridden((Type Type, Call Call) key) =>
        key.Type.GetMethod(key.Call.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);

    private void CloseGaps()
    {
        var kept = members.IndexOf(null);
        for (var i = kept + 1; i < members.Count; i++)
        {
            if (members[i] is not { } component)
                continue;

            members[kept++] = component;
            component.Slots[(int)call] = kept;
        }

        members.RemoveRange(kept, members.Count - kept);
        hasGaps = false;
    }
}
