using Tessaloom.Kit.Pooling;

namespace Tessaloom.Combat.Mobs;

/// <summary>A pooled object that gives notice at the end of its life and returns a little later.</summary>
public sealed class MMPoolableObjectWithDelay : PoolableObject
{
    private Action? warn;

    public event Action? ExecuteOnPreDisable;

    public float DelayBeforeDisable { get; set; }

    protected override float SecondsUntilReturn => LifeTime + DelayBeforeDisable;

    protected override void OnEnable()
    {
        if (LifeTime > 0)
            After(LifeTime, warn ??= () => ExecuteOnPreDisable?.Invoke());

        base.OnEnable();
    }
}
