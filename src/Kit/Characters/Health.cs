/*
 * Carries a hit from the first check to death. Damage refuses or accepts it and adds the typed
 * damage, TakeHit lowers the health and sends the notices, and SettleHit applies the slowing and
 * kills at 0. With a MasterHealth the loss and the death land there, while the window of immunity,
 * OnHit and the last-hit values stay with the one that was struck. Enabling runs Revive, which
 * ends the running jobs, the death and the immunity.
 */
using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Kit.Characters;

public readonly record struct DamageTakenEvent(
    Health AffectedHealth, Node? Instigator, float CurrentHealth, float DamageCaused, float PreviousHealth);

/// <summary>Hit points. Each time it is enabled it starts a new life, which is how a pooled object comes back.</summary>
public partial class Health : Component
{
    private Action? remove;
    private Collider? collider;
    private float vulnerableAt;

    public event Action? OnHit;

    public event Action? OnDeath;

    public event Action? OnRevive;

    public float InitialHealth { get; set; } = 10;

    public float MaximumHealth { get; set; } = 10;

    public float CurrentHealth { get; set; }

    public bool IsDead { get; private set; }

    public bool Invulnerable { get; set; }

    /// <summary>Takes the damage in this one's place.</summary>
    public Health? MasterHealth { get; set; }

    /// <summary>What hits this one loses no health of its own for it.</summary>
    public bool PreventTakeSelfDamage { get; set; }

    /// <summary>Whether death deactivates the node, <see cref="DelayBeforeDestruction"/> seconds later.</summary>
    public bool DestroyOnDeath { get; set; } = true;

    public float DelayBeforeDestruction { get; set; }

    public FeedbackPlayer? DamageMMFeedbacks { get; set; }

    public FeedbackPlayer? DeathMMFeedbacks { get; set; }

    public bool FeedbackIsProportionalToDamage { get; set; }

    public Animator? TargetAnimator { get; set; }

    public float LastDamage { get; private set; }

    public Vector2 LastDamageDirection { get; private set; }

    public bool CanTakeDamageThisFrame() => IsRunning && !IsDead && !Invulnerable && World.Clock.Time >= vulnerableAt;

    public virtual void Damage(
        float damage, Node? instigator, float invincibilityDuration = 0, Vector2 direction = default, TypedDamage[]? typed = null)
    {
        if (!CanTakeDamageThisFrame())
            return;

        // The window opens before the hit is dealt, so a handler of OnHit that strikes back at
        // this one is refused. With a duration of 0 nothing is refused, and several hits can land
        // at the same clock time.
        RefuseDamageFor(invincibilityDuration);
        damage = ComputeDamageOutput(damage, typed);
        TakeHit(damage, instigator, direction);
        DamageMMFeedbacks?.Play(Node.Position, FeedbackIsProportionalToDamage ? damage : 1);
        SettleHit(typed);
    }

    /// <summary>
    /// The later end wins: at time 10, with immunity until 12, a call for 0.5 seconds leaves it at
    /// 12.
    /// </summary>
    public void RefuseDamageFor(float seconds) => vulnerableAt = Math.Max(vulnerableAt, World.Clock.Time + seconds);

    /// <summary>
    /// Neither clamps nor kills: a 0 set here leads to death only when a hit is next settled.
    /// </summary>
    public void SetHealth(float value) => CurrentHealth = value;

    public void ReceiveHealth(float amount)
    {
        if (!IsDead)
            SetHealth(Math.Min(CurrentHealth + amount, MaximumHealth));
    }

    public void Kill()
    {
        if (IsDead)
            return;

        // Set ahead of the feedbacks and OnDeath, so that a handler which calls Kill again returns
        // at once.
        IsDead = true;
        SetHealth(0);
        collider?.Enabled = false;
        DeathMMFeedbacks?.Play(Node.Position);
        OnDeath?.Invoke();
        // IsDead is asked again because a handler of OnDeath may have called Revive, and then the
        // node must stay.
        if (!DestroyOnDeath || !IsDead)
            return;

        if (DelayBeforeDestruction > 0)
            After(DelayBeforeDestruction, remove ??= () => Node.Active = false);
        else
            Node.Active = false;
    }

    public void Revive()
    {
        StopAllJobs();
        interruptible?.Clear();
        // Undoes only what Kill did; a collider that was disabled on a living one stays disabled.
        if (IsDead)
            collider?.Enabled = true;

        (IsDead, vulnerableAt) = (false, 0);
        SetHealth(InitialHealth);
        OnRevive?.Invoke();
    }

    /// <summary>The loss and the notices of a hit. Its feedbacks come between this and <see cref="SettleHit"/>.</summary>
    protected void TakeHit(float damage, Node? instigator, Vector2 direction)
    {
        var target = MasterHealth ?? this;
        var previous = target.CurrentHealth;
        // The upper bound spares health that is already above the maximum: 15 of 10 less 2 gives
        // 13, not 10.
        target.SetHealth(Math.Clamp(previous - damage, 0, Math.Max(previous, target.MaximumHealth)));
        (LastDamage, LastDamageDirection) = (damage, direction);
        OnHit?.Invoke();
        World.Events.Send(new DamageTakenEvent(this, instigator, CurrentHealth, damage, previous));
        TargetAnimator?.SetTrigger("Damage");
    }

    protected void SettleHit(TypedDamage[]? typed)
    {
        if (typed is not null)
            ApplyMovementMultipliers(typed);

        if ((MasterHealth ?? this) is { CurrentHealth: <= 0 } target)
            target.Kill();
    }

    protected override void Awake() => collider = Node.Find<Collider>();

    protected override void OnEnable() => Revive();
}
