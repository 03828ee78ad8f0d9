using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Damage;

/// <summary>Relays the death of the health on its node while it is enabled.</summary>
public sealed class OnDeath : Component
{
    public required Action OnDeathEvent { get; init; }

    protected override void Awake() => Node.Get<Health>().OnDeath += () =>
    {
        if (IsRunning)
            OnDeathEvent();
    };
}
