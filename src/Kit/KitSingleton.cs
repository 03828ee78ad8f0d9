namespace Tessaloom.Kit;

/// <summary>A component of which the last to wake is the world's instance. It lives as long as its node.</summary>
public abstract class KitSingleton<T> : Component
    where T : KitSingleton<T>
{
    /// <summary>The instance, found or created when there is none yet.</summary>
    public static T Instance => InstanceSlot<T>.Current.Resolve();

    public static T? InstanceOrNull => InstanceSlot<T>.Current.Value;

    protected override void Awake() => InstanceSlot<T>.Current.Value = (T)this;
}
