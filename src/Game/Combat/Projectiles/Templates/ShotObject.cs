using Tessaloom.Combat.Damage;
using Tessaloom.Combat.Effects;
using Tessaloom.Kit.Behaviour;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Pooling;

namespace Tessaloom.Combat.Projectiles.Templates;

/// <summary>A projectile as a designer writes it, for the player or for a mob.</summary>
public abstract class ShotObject : DataObject
{
    /// <summary>Long enough to cover every physics step of a burst, short enough for the next bounce or tick to hit again.</summary>
    private const float BurstImmunity = 0.15f;

    public required Sprite Sprite { get; init; }

    /// <summary><c>Enemies</c> for the player's shots, <c>Player</c> for the mobs'.</summary>
    public Layers Targets { get; init; } = Layers.Enemies;

    /// <summary>Of a mob's shot, before the chapter scales it. The player's take theirs from the weapon.</summary>
    public float Damage { get; init; } = 10;

    public float Knockback { get; init; }

    /// <summary>Seconds before it can hurt the same victim again.</summary>
    public float HitInterval { get; init; } = 0.5f;

    /// <summary>The radius of the damage done where it dies; 0 for a shot that hurts by touch.</summary>
    public float Blast { get; init; }

    public ParticleRecipe? Trail { get; init; }

    /// <summary>Drawn for a blast of radius 1, and scaled to the real one.</summary>
    public CombatEffectObject? DeathEffect { get; init; }

    /// <summary>How many radius levels it is drawn for.</summary>
    public virtual int RadiusLevels => 1;

    /// <summary>A mind of its own, for a shot that seeks or waits rather than flies.</summary>
    public BehaviourGraphObject? Graph { get; init; }

    public Template Template => field ??= new Template(Id, () => WithGraph(Build()));

    protected abstract Node Build();

    private Node WithGraph(Node shot)
    {
        if (Graph is not null)
            shot.Add(new GraphRunner { Graph = Graph });
        return shot;
    }

    protected Node AddModel(Node parent, Layer layer = Layer.Shots)
    {
        var model = parent.AddChild(new Node("Model"));
        model.Add(new SpriteRenderer { Sprite = Sprite, Layer = layer });
        if (Trail is not null)
            model.Add(new Trail(Trail));
        return model;
    }

    protected DamageOnTouch AddDamager(Node node, float radius, float immunity)
    {
        node.Add(new CircleCollider { Radius = radius, Layer = Layers.Projectiles });
        return node.Add(new DamageOnTouchCritical
        {
            TargetLayerMask = Targets,
            MinDamageCaused = Damage,
            MaxDamageCaused = Damage,
            KnockbackForce = Knockback,
            InvincibilityDuration = Targets == Layers.Player ? HitInterval : immunity,
        });
    }

    protected AOEDamageRoutine AddBurst(Node parent, float radius)
    {
        var area = parent.AddChild(new Node("Burst") { Active = false });
        AddDamager(area, radius, BurstImmunity);
        return area.Add(new AOEDamageRoutine());
    }

    /// <summary>Has the run set a damager's damage, or that of one for each radius level, whenever the shot is fired.</summary>
    protected void Link(Node shot, DamageOnTouch[] damagers, Node[]? radiusGroups = null) =>
        shot.Add<Component>(Targets == Layers.Player
        ? new ProjectileDamageScaleMobs { DamageOnTouch = damagers[0] }
        : new ProjectileDamageLink
        {
            DamageOnTouch = damagers[0],
            RadiusLevelGroupDamageOnTouchs = damagers[1..],
            RadiusLevelGroupObjects = [.. (radiusGroups ?? []).Select(group => new ObjectsArray(group))],
        });

    protected override void Check(DataCheck check) =>
        check.That(Targets is Layers.Enemies or Layers.Player, nameof(Targets), "must be Enemies or Player");
}
