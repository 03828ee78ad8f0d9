/*
 * Builds the node tree of a lobbed shot around a FakeHeightProjectile and wires its events to
 * health, effects and an optional fire. A bounce bursts and plays the effect. The last touch
 * sticks the shot and kills it, and that death sets off the final burst, hides the airborne part
 * and lights the fire. Revival undoes the visible changes, so the same tree can fly again.
 */
using Tessaloom.Combat.Damage;
using Tessaloom.Combat.Effects;
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Projectiles.Templates;

/// <summary>What a lobbed shot leaves behind. Its sprite and flames are drawn for a radius of 1.</summary>
public sealed record BurningGround(Sprite Sprite, float Seconds, int TicksPerSecond = 2, ParticleRecipe? Flames = null);

/// <summary>A shot that flies in an arc, may bounce, and bursts wherever it touches the floor.</summary>
public sealed class LobbedShot : ShotObject
{
    public float FlightTime { get; init; } = 0.8f;

    /// <summary>How far it flies without a target.</summary>
    public float FlightDistance { get; init; } = 3;

    /// <summary>The stronger it is, the higher the arc for the same flight time.</summary>
    public float Gravity { get; init; } = -18;

    public float Spin { get; init; }

    public int Bounces { get; init; }

    public ParticleRecipe? Smoke { get; init; }

    /// <summary>Lies where it will land. Drawn for a blast of radius 1.</summary>
    public Sprite? Mark { get; init; }

    public BurningGround? Fire { get; init; }

    protected override Node Build()
    {
        var shot = new Node();
        // The delay keeps the dead shot in the room while its fire burns. Without fire it is 0,
        // which the projectile raises to 0.1 at its first burst.
        var health = shot.Add(new Health { DelayBeforeDestruction = Fire?.Seconds ?? 0 });
        // Body, shadow and mark hang under this node, so one switch hides them at death. Bursts
        // and fire hang on the shot itself and stay.
        var airborne = shot.AddChild(new Node("Airborne"));
        var shadow = airborne.AddChild(new Node("Shadow"));
        shadow.Add(new SpriteRenderer { Sprite = Art.Sprite("weapons/effects/shadow"), Layer = Layer.Ground, Order = 2 });
        // The first fire tick waits one full interval: at 2 ticks a second they come at 0.5, 1.0,
        // 1.5 and so on. UseTarget falls back to FlightDistance when no target is set.
        var projectile = shot.Add(new FakeHeightProjectile
        {
            TransformBody = AddModel(airborne),
            TransformShadow = shadow,
            AoeDamager = AddBurst(shot, Blast),
            AoeOvertimeDamager = Fire is null ? null : AddFire(shot, health, Fire),
            SecondaryOvertimeDamage = Fire is not null,
            OvertimeDamageTicksPerSecond = Fire?.TicksPerSecond ?? 1,
            OvertimeDamageInitialDelay = 1f / (Fire?.TicksPerSecond ?? 1),
            UseFlightTime = true,
            UseTarget = true,
            FlightTime = FlightTime,
            FlightDistance = FlightDistance,
            Gravity = Gravity,
            ProjectileRotationSpeed = Spin,
            AdditionalBounces = Bounces > 0,
            AdditionalBouncesCount = Bounces,
            SmokeFX = Smoke?.Style(),
            SmokeFXCount = Smoke?.Count ?? 0,
        });
        Link(shot, [projectile.AoeDamager.Node.Get<DamageOnTouch>()]);
        if (projectile.AoeOvertimeDamager is { } ticks)
            Link(shot, [ticks.Node.Get<DamageOnTouch>()]);
        // AddDecal returns the inner node, so the mark's follower goes on the scaled parent around
        // it.
        if (Mark is not null)
            AddDecal(airborne, Mark).Parent!.Add(new LandingMark(projectile));

        // The same player serves death and every bounce; it is null when the shot has no
        // DeathEffect.
        var effect = health.DeathMMFeedbacks = DeathEffect?.AddTo(shot, Blast);
        projectile.OnGroundHitBounceContinuationEvent += () => effect?.Play();
        // Handlers run in the order they are added. Sticking first stops the slide, so the burst
        // and the fire stay where the shot came down.
        projectile.OnGroundHitEvent += projectile.Stick;
        projectile.OnGroundHitEvent += health.Kill;
        shot.Add(new OnDeath { OnDeathEvent = () => airborne.Active = false });
        // The counterpart of the hiding above; without it a reused shot would fly unseen.
        health.OnRevive += () => airborne.Active = true;
        return shot;
    }

    protected override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(Blast > 0, nameof(Blast), "must be above 0");
        // The flight time and the tick rate are divisors, and an upward Gravity would turn the arc
        // into the floor.
        check.That(FlightTime > 0, nameof(FlightTime), "must be above 0");
        check.That(Gravity < 0, nameof(Gravity), "must be below 0");
        check.That(Fire is null or { Seconds: > 0, TicksPerSecond: > 0 }, nameof(Fire), "needs seconds and ticks above 0");
    }

    /// <summary>
    /// The patch is what is seen, lit by death and put out by revival. The returned burst area does
    /// the damage and is ticked by the projectile.
    /// </summary>
    private AOEDamageRoutine AddFire(Node shot, Health health, BurningGround fire)
    {
        var patch = AddDecal(shot, fire.Sprite);
        // Lasts as long as the health's delay, since both come from the same Seconds.
        patch.Add(new Flash { Seconds = fire.Seconds, From = new Vector2(0.3f), GrowSeconds = 0.25f, FadeSeconds = 0.4f });
        if (fire.Flames is not null)
            patch.Add(new Trail(fire.Flames, Blast));
        health.OnDeath += () => patch.Active = true;
        health.OnRevive += () => patch.Active = false;
        return AddBurst(shot, Blast);
    }

    /// <summary>
    /// The outer node holds the blast scale, so a sprite drawn for radius 1 covers radius 2 at
    /// Blast 2. The inner node's own scale stays free.
    /// </summary>
    private Node AddDecal(Node parent, Sprite sprite)
    {
        var decal = parent.AddChild(new Node("Blast area") { Scale = new Vector2(Blast) }).AddChild(new Node("Decal"));
        decal.Add(new SpriteRenderer { Sprite = sprite, Layer = Layer.Ground, Order = -2 });
        return decal;
    }
}
