using Tessaloom.Combat.Effects;
using Tessaloom.Combat.Mobs;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Projectiles.Templates;

/// <summary>A shot that stays on the floor's plane: a bullet, a blade, a boomerang or, at speed 0, a mine.</summary>
public sealed class StraightShot : ShotObject
{
    /// <summary>How long a shot that lies still blinks before it is gone, so that nobody counts on it a moment too long.</summary>
    private const float FadingSeconds = 1.5f;

    public float Radius { get; init; } = 0.15f;

    public float Speed { get; init; } = 8;

    public float Acceleration { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>Degrees a second. Without it the shot points the way it flies.</summary>
    public float? Spin { get; init; }

    /// <summary>The victims it hurts before it dies; 0 for any number.</summary>
    public int Hits { get; init; } = 1;

    public bool StoppedByWalls { get; init; }

    /// <summary>Comes back to its weapon, braking and speeding up by <see cref="Acceleration"/>.</summary>
    public bool Boomerang { get; init; }

    /// <summary>Degrees a second by which it turns towards the player.</summary>
    public float Homing { get; init; }

    /// <summary>Its sprite swells from this scale as it appears.</summary>
    public float StartScale { get; init; } = 1;

    /// <summary>For a primary weapon: the scale of the blast, or else of the whole shot, at each radius level.</summary>
    public IReadOnlyList<float> Growth { get; init; } = [1];

    public CombatEffectObject? HitEffect { get; init; }

    public override int RadiusLevels => Growth.Count;

    protected override Node Build()
    {
        var shot = new Node();
        var health = shot.Add(new Health { InitialHealth = Math.Max(Hits, 1), MaximumHealth = Math.Max(Hits, 1) });
        var projectile = shot.Add(Spin is { } spin
            ? new SpinningProjectile { RotationSpeed = spin }
            : new Projectile { FaceMovement = true });
        (projectile.Speed, projectile.Acceleration, projectile.LifeTime) = (Speed, Acceleration, Speed == 0 ? 0 : Lifetime);
        if (Boomerang)
            shot.Add(new BoomerangProjectile());
        if (Homing > 0)
            shot.Add(new HomingProjectile { AngularSpeed = Homing });

        if (Blast > 0)
            MakeExplosive(shot, health);
        else if (Growth.Count > 1)
            MakeGrowing(shot);
        else
            MakePlain(shot, health);
        if (Speed == 0)
            AddFading(shot);
        return shot;
    }

    protected override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(Lifetime > 0, nameof(Lifetime), "must be above 0");
        check.That(Growth.Count > 0, nameof(Growth), "needs at least one scale");
        check.That(Growth.Count < 2 || Blast > 0 || Hits == 0, nameof(Hits), "must be 0 for a shot that grows");
    }

    private void MakePlain(Node shot, Health health)
    {
        var damager = AddCutter(shot);
        damager.DamageTakenDamageable = Hits > 0 ? 1 : 0;
        damager.DamageTakenNonDamageable = health.MaximumHealth;
        damager.TargetLayerMask |= StoppedByWalls ? Layers.Obstacles : Layers.None;
        damager.HitNonDamageableFeedback = damager.HitDamageableFeedback;
        health.DeathMMFeedbacks = DeathEffect?.AddTo(shot);
        Link(shot, [damager]);
    }

    private void MakeGrowing(Node shot)
    {
        var groups = AddRadiusGroups(shot);
        Link(shot, [.. groups.Select(AddCutter)], groups);
    }

    private void MakeExplosive(Node shot, Health health)
    {
        AddSwellingModel(shot);
        var senses = StoppedByWalls ? Targets | Layers.Obstacles : Targets;
        shot.Add(new CircleCollider { Radius = Radius, Layer = Layers.Projectiles, Senses = senses }).Touched += other =>
        {
            if ((other.Layer & senses) != 0)
                health.Kill();
        };

        var groups = AddRadiusGroups(shot);
        Link(shot, [.. groups.Select(group => AddBlast(group, health))], groups);
    }

    private DamageOnTouch AddBlast(Node group, Health health)
    {
        var (burst, effect) = (AddBurst(group, Blast), DeathEffect?.AddTo(group, Blast * group.Scale.X));
        health.OnDeath += () =>
        {
            if (!group.Active)
                return;
            effect?.Play();
            burst.Burst();
        };
        return burst.Node.Get<DamageOnTouch>();
    }

    private Node[] AddRadiusGroups(Node shot) =>
        [.. Growth.Select((scale, level) =>
            shot.AddChild(new Node("Radius level") { Scale = new Vector2(scale), Active = level == 0 }))];

    // A shot that dies at its first hit leaves no immunity behind, or its next flight from the pool would pass through.
    private DamageOnTouch AddCutter(Node node)
    {
        AddSwellingModel(node);
        var damager = AddDamager(node, Radius, Hits == 1 ? 0 : HitInterval);
        damager.HitDamageableFeedback = HitEffect?.AddTo(node);
        return damager;
    }

    private void AddSwellingModel(Node node) =>
        AddModel(node, Speed == 0 ? Layer.Ground : Layer.Shots)
            .Add(new Flash { Seconds = Lifetime, From = new Vector2(StartScale), GrowSeconds = 0.2f });

    // The life of a shot that lies still is kept by a pooled object that gives notice of its end, and each model blinks then.
    private void AddFading(Node shot)
    {
        var fading = Math.Min(FadingSeconds, Lifetime / 2);
        var life = shot.Add(new MMPoolableObjectWithDelay { LifeTime = Lifetime - fading, DelayBeforeDisable = fading });
        foreach (var model in shot.AllBelow<Flash>().ToList())
        {
            var blink = model.Node.Add(new Blink { Seconds = fading });
            life.ExecuteOnPreDisable += blink.Play;
            life.ExecuteOnDisable += blink.Stop;
        }
    }
}
