using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Kit.Characters;

/// <summary>Hurts whatever the collider on its node touches on the target layers, in every step of the touch.</summary>
public class DamageOnTouch : Component
{
    private Collider collider = null!;
    private Health? ownHealth;

    public Layers TargetLayerMask { get; set; }

    /// <summary>Leaves the searching to its targets, which must sense its layer: for a crowd that hurts one player.</summary>
    public bool Passive { get; init; }

    public float MinDamageCaused { get; set; } = 10;

    public float MaxDamageCaused { get; set; } = 10;

    public TypedDamage[]? TypedDamages { get; set; }

    public float InvincibilityDuration { get; set; } = 0.5f;

    /// <summary>The speed, in units a second, at which a victim of mass 1 is thrown back.</summary>
    public float KnockbackForce { get; set; }

    /// <summary>Never hurt. Victims are thrown away from it, or from this node without one.</summary>
    public Node? Owner { get; set; }

    public bool RepeatDamageOverTime { get; set; }

    public int AmountOfRepeats { get; set; } = 3;

    public float DurationBetweenRepeats { get; set; } = 1;

    public bool DamageOverTimeInterruptible { get; set; } = true;

    public string? RepeatedDamageType { get; set; }

    /// <summary>What the health on this node loses at any touch; the next two add to it by what was touched.</summary>
    public float DamageTakenEveryTime { get; set; }

    public float DamageTakenDamageable { get; set; }

    public float DamageTakenNonDamageable { get; set; }

    public FeedbackPlayer? HitDamageableFeedback { get; set; }

    public FeedbackPlayer? HitNonDamageableFeedback { get; set; }

    /// <summary>Hurts what it touches now, without waiting for a physics step: for a blast that lasts one frame.</summary>
    public void Strike() => World.Physics.Sense(collider);

    protected virtual void OnCollideWithDamageable(Health health)
    {
        // A victim that is still immune to this very attacker is not touched anew, so a piercing shot pays once for each.
        if (health is IRemembersAttackers memory && memory.IsImmuneTo(Node))
            return;

        if (health.CanTakeDamageThisFrame())
        {
            HitDamageableFeedback?.Play(Node.Position);
            var direction = (health.Node.Position - (Owner ?? Node).Position).Normalized();
            if (KnockbackForce != 0)
                health.Node.Find<Body>()?.Shove(direction * KnockbackForce);

            Hit(health, direction);
        }

        if (!health.PreventTakeSelfDamage)
            SelfDamage(DamageTakenEveryTime + DamageTakenDamageable);
    }

    protected virtual void Hit(Health health, Vector2 direction) => Deal(health, RollDamage(), direction);

    protected float RollDamage() => World.Random.Range(MinDamageCaused, Math.Max(MinDamageCaused, MaxDamageCaused));

    protected void Deal(Health health, float damage, Vector2 direction)
    {
        var repeats = new Health.Repeats(AmountOfRepeats, DurationBetweenRepeats, DamageOverTimeInterruptible, RepeatedDamageType);
        if (RepeatDamageOverTime)
            health.DamageOverTime(damage, Node, InvincibilityDuration, direction, TypedDamages, repeats);
        else
            health.Damage(damage, Node, InvincibilityDuration, direction, TypedDamages);
    }

    protected override void Awake()
    {
        collider = Node.Get<Collider>();
        ownHealth = Node.Find<Health>();
        collider.Touched += OnTouched;
    }

    protected override void OnEnable()
    {
        if (!Passive)
            collider.Senses |= TargetLayerMask;
    }

    private void OnTouched(Collider other)
    {
        if (!IsRunning || (other.Layer & TargetLayerMask) == 0 || other.Node == Owner)
            return;

        if (other.Node.Find<Health>() is not { } health)
        {
            HitNonDamageableFeedback?.Play(Node.Position);
            SelfDamage(DamageTakenEveryTime + DamageTakenNonDamageable);
        }
        else if (!health.IsDead)
        {
            OnCollideWithDamageable(health);
        }
    }

    private void SelfDamage(float damage)
    {
        if (damage > 0)
            ownHealth?.Damage(damage, Node);
    }
}
