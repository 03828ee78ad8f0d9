using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons;

/// <summary>The ring's own cycle, for a ring that no task drives.</summary>
public sealed partial class ShurikenArenaExtendedWeapon
{
    /// <summary>Throws and recalls on <see cref="MMCooldown"/> instead of by a task.</summary>
    public bool AutoRun { get; set; }

    /// <summary>Out while it is consumed, recalled when it stops, thrown again once it has refilled.</summary>
    public required Cooldown MMCooldown { get; init; }

    public void AutoRunProgression()
    {
        if (!AutoRun)
            return;
        if (MMCooldown.CooldownState == CooldownStates.Stopped)
            RecallNShurikens();
        if (WeaponStopped)
            return;
        if (MMCooldown.CooldownState == CooldownStates.Idle)
        {
            ThrowNShurikens();
            MMCooldown.Start();
        }

        MMCooldown.Update(World.Clock.DeltaTime);
    }

    /// <summary>A ring that runs by itself is recalled at once; nothing turns it from then on.</summary>
    public override void StopWeapon()
    {
        base.StopWeapon();
        MMCooldown.Stop();
        AutoRunProgression();
    }

    /// <summary>Takes a stopped ring's own cycle up again, from a throw.</summary>
    public void RestartAutoRun()
    {
        WeaponStopped = false;
        MMCooldown.Initialization();
    }

    protected override void Awake()
    {
        base.Awake();
        MMCooldown.Initialization();
    }
}
