/*
 * Strikes by switching a collider on and off: a use starts the attack, the area goes live after
 * InitialDelay and is put out after ActiveDuration. One flag covers both waits, so a use that
 * falls within them starts no second blow. The first Initialization builds or adopts the area, and
 * later ones keep it and refresh its owner and the weapon's numbers.
 */
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Combat.Weapons;

public enum MeleeDamageAreaModes
{
    Generated,
    /// <summary>
    /// Takes ExistingDamageArea, or builds an area after all if that is null.
    /// </summary>
    Existing,
}

/// <summary>A box or a sphere counts as its footprint.</summary>
public enum MeleeDamageAreaShapes
{
    Rectangle,
    Circle,
    Box,
    Sphere,
}

/// <summary>Switches a damage area on for a moment at each use. An upgrade only records its level.</summary>
public sealed class MeleeArenaWeapon : CatalogueArenaWeapon
{
    private DamageOnTouch? damageOnTouch;
    private bool attackInProgress;
    /// <summary>
    /// The two callbacks are created once and kept, so that repeated attacks do not allocate new
    /// delegates.
    /// </summary>
    private Action? strike;
    private Action? finish;

    public MeleeDamageAreaModes MeleeDamageAreaMode { get; init; }

    public DamageOnTouch? ExistingDamageArea { get; init; }

    public MeleeDamageAreaShapes DamageAreaShape { get; init; }

    /// <summary>A circle's diameter is its x.</summary>
    public Vector2 AreaSize { get; init; } = Vector2.One;

    public Vector2 AreaOffset { get; init; } = Vector2.UnitX;

    public float InitialDelay { get; init; }

    public float ActiveDuration { get; init; } = 1;

    public Layers TargetLayerMask { get; init; }

    public float MinDamageCaused { get; init; } = 10;

    public float MaxDamageCaused { get; init; } = 10;

    public float KnockbackForce { get; init; } = 10;

    public float InvincibilityDuration { get; init; } = 0.5f;

    public bool CanDamageOwner { get; init; }

    public FeedbackPlayer? HitDamageableFeedback { get; init; }

    public FeedbackPlayer? HitNonDamageableFeedback { get; init; }

    public override void Initialization()
    {
        base.Initialization();
        // Initialization can run again; without this check each run would add another area node.
        if (damageOnTouch is null)
        {
            damageOnTouch = (MeleeDamageAreaMode == MeleeDamageAreaModes.Existing ? ExistingDamageArea : null) ?? CreateDamageArea();
            // The area must start switched off, or its collider would be live before the first
            // use.
            DisableDamageArea();
        }

        damageOnTouch.Owner = CanDamageOwner ? null : Owner?.Node;
        ResetDamageAndInterval();
    }

    public override void WeaponUse()
    {
        base.WeaponUse();
        MeleeWeaponAttack();
    }

    public void EnableDamageArea() => damageOnTouch?.Node.Get<Collider>().Enabled = true;

    public void DisableDamageArea() => damageOnTouch?.Node.Get<Collider>().Enabled = false;

    /// <summary>
    /// Ends a blow that is cut short. A flag left set would make MeleeWeaponAttack turn away later
    /// uses.
    /// </summary>
    protected override void OnDisable() => Finish();

    private void MeleeWeaponAttack()
    {
        if (attackInProgress)
            return;
        attackInProgress = true;
        // With a delay of 0.2 and a duration of 1, the next blow can start about 1.2 seconds after
        // this one was asked for.
        After(InitialDelay, strike ??= Strike);
    }

    private void Strike()
    {
        EnableDamageArea();
        After(ActiveDuration, finish ??= Finish);
    }

    private void Finish()
    {
        DisableDamageArea();
        attackInProgress = false;
    }

    private DamageOnTouch CreateDamageArea()
    {
        var area = Node.AddChild(new Node($"{Node.Name}DamageArea"));
        // A box uses both sides of AreaSize, while a circle ignores y: a size of (3, 1) gives a
        // radius of 1.5.
        area.Add<Collider>(DamageAreaShape is MeleeDamageAreaShapes.Rectangle or MeleeDamageAreaShapes.Box
            ? new BoxCollider { Size = AreaSize, Offset = AreaOffset }
            : new CircleCollider { Radius = AreaSize.X / 2, Offset = AreaOffset });
        return area.Add(new DamageOnTouch
        {
            TargetLayerMask = TargetLayerMask,
            MinDamageCaused = MinDamageCaused,
            MaxDamageCaused = MaxDamageCaused,
            KnockbackForce = KnockbackForce,
            InvincibilityDuration = InvincibilityDuration,
            HitDamageableFeedback = HitDamageableFeedback,
            HitNonDamageableFeedback = HitNonDamageableFeedback,
        });
    }
}
