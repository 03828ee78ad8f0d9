/*
 * Compares the auto-aim's target with the last one seen and, on a change, tells the old node
 * before the new one.
 */
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons.Targeting;

/// <summary>Tells the old and the new target when the auto-aim on its node changes its mind.</summary>
public sealed class IdentifyTarget : Component
{
    private WeaponAutoAim2D? autoAim;
    private Node? currentTarget;

    /// <summary>
    /// While this is off, currentTarget is kept and nobody is told; a changed target is noticed
    /// once it is on again.
    /// </summary>
    public bool EnableIdentifying { get; set; } = true;

    protected override void Awake()
    {
        autoAim = Node.Find<WeaponAutoAim2D>();
        if (autoAim is null)
            World.Log.Error($"{Node.Name} has no {nameof(WeaponAutoAim2D)} component.");
    }

    protected override void Update()
    {
        if (!EnableIdentifying || autoAim is null || autoAim.Target == currentTarget)
            return;
        currentTarget?.Find<IdentifiedTarget>()?.IsNotTarget();
        currentTarget = autoAim.Target;
        currentTarget?.Find<IdentifiedTarget>()?.IsTarget();
    }
}
