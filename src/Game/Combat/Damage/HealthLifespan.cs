/*
 * Sets a drain rate from the maximum health on enabling, takes it off the current health at each
 * update and kills at zero; a maximum of 50 over 5 seconds loses 10 a second.
 */
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Damage;

/// <summary>Drains the health on its node to nothing over a fixed time.</summary>
public sealed class HealthLifespan : Component
{
    private Health health = null!;
    private float damagePerSecond;

    public float LifespanInSeconds { get; set; } = 5;

    protected override void Awake() => health = Node.Get<Health>();

    protected override void OnEnable()
    {
        // Guards the division; with a lifespan of 0 or less from the start, the rate stays 0 and
        // nothing drains.
        if (LifespanInSeconds > 0)
            damagePerSecond = health.MaximumHealth / LifespanInSeconds;
    }

    protected override void Update()
    {
        // Health that is already used up is left alone, so Kill is not called again on later
        // updates.
        if (health.CurrentHealth <= 0)
            return;

        health.SetHealth(health.CurrentHealth - damagePerSecond * World.Clock.DeltaTime);
        if (health.CurrentHealth <= 0)
            health.Kill();
    }
}
