/*
 * Assembles the node of one kind of enemy: body, collider, health, feedback, loot and, where the
 * enemy has one, a behaviour graph. EnemyTemplates hands Build to a Template, so the method can
 * run many times while the rules, the spark and puff styles and the drop table are made once and
 * shared. Build wires the parts to each other as it goes, which fixes much of its order. At death
 * the wave handler calls Reward, which counts the kill and drops the loot.
 */
using ProgressionSystem;
using Tessaloom.Combat.Animation;
using Tessaloom.Combat.Damage;
using Tessaloom.Combat.Effects;
using Tessaloom.Combat.Hud;
using Tessaloom.Combat.Loot;
using Tessaloom.Combat.Weapons.Targeting;
using Tessaloom.Kit.Behaviour;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Feedbacks;
using Tessaloom.Kit.Loot;

namespace Tessaloom.Combat.Mobs;

/// <summary>What every mob is made of. One of these serves a kind, and holds what its mobs can share.</summary>
internal sealed class MobTemplate(EnemyItemObject enemy)
{
    private static readonly Vector2 Feet = new(0, -0.35f);

    private readonly RunRules rules = RunRules.Current;
    private readonly ParticleStyle sparks = RunEffects.Sparkle(Color.White);
    private readonly ParticleStyle puff = RunEffects.Puff(enemy.IsBoss ? 2.2f : 1);
    /// <summary>
    /// The two weights add up to 1: for a boss 0.7 for coins and 0.3 for experience. The lambdas
    /// defer the call, so LootSupply is not touched when the template is made.
    /// </summary>
    private readonly LootEntry[] drops =
    [
        new(() => LootSupply.Instance.Experience(enemy.Experience), 1 - CoinShare(enemy)),
        new(() => LootSupply.Instance.Gold(RunRules.Current.CoinGold), CoinShare(enemy)),
    ];

    public Node Build()
    {
        var mob = new Node();
        var figure = mob.AddChild(new Node("Model") { LocalPosition = Feet }).Add(new RigRenderer());
        // Half of the feet's offset, so 0.175 below the centre; LootSpawnPoint drops round this
        // node.
        var lootPoint = mob.AddChild(new Node("Loot") { LocalPosition = Feet / 2 });

        mob.Add(new Body { Radius = 0.3f, Mass = enemy.Mass });
        var box = mob.Add(new BoxCollider { Layer = Layers.Enemies, Size = new Vector2(0.6f, 0.74f) });
        var agent = mob.Add(new PathAgent());
        var health = mob.Add(new SpecificInvulnerabilityHealth());
        var character = mob.Add(new Character());
        mob.Add(new DamageOnTouch
        {
            TargetLayerMask = Layers.Player,
            Passive = true,
            InvincibilityDuration = rules.SecondsBetweenTouches,
        });
        mob.Add(new TDEAIFaceDirection());
        IsTargetIndicator.AddTo(mob, enemy.IsBoss ? 1.9f : 1);

        // Needed by DeathFeedbacks below, which starts the death animation through it.
        var death = mob.Add(new SpineEnemyOnDeadLogic { Health = health });
        health.DamageMMFeedbacks = mob.Add(HitFeedbacks(health, HitKind.Plain, "sfx/hit", Color.Hex(0xff4a5a)));
        health.DamageCriticalMMFeedbacks = mob.Add(HitFeedbacks(health, HitKind.Critical, "sfx/crit", Color.Hex(0xffb020)));
        health.DeathMMFeedbacks = mob.Add(DeathFeedbacks(death));
        // A boss drops exactly BossDrops pieces within 1.4, another mob one piece within 0.2.
        var loot = mob.Add(new LootSpawnPoint
        {
            SpawnPoint = lootPoint,
            LootTable = drops,
            Quantity = enemy.IsBoss ? (rules.BossDrops, rules.BossDrops) : (1, 1),
            SpawnRadius = (0, enemy.IsBoss ? 1.4f : 0.2f),
        });

        mob.Add(new WaveProgressionMobHandler { EnemyItemObject = enemy, OnDeathEvent = () => Reward(loot) });
        if (enemy.IsBoss)
            mob.Add(new BossHealthBarLink());

        // Gets the very objects made above, so it must follow them; a new part that it has to know
        // is handed over here.
        mob.Add(new SetSpawnedMob
        {
            EnemyItemObject = enemy,
            StartingAnimationState = SetSpawnedMob.AnimationStates.Walking,
            Figure = figure,
            Character = character,
            DeadFeedback = death,
            DamageFeedbackObject = health.DamageMMFeedbacks,
            DamageCriticalFeedbackObject = health.DamageCriticalMMFeedbacks,
            LootSpawnPoint = lootPoint,
            BoxCollider = box,
            AIPath = agent,
        });

        // Last, so that the mob is dressed before its first state runs.
        if (enemy.FSMAsset is { } graph)
            mob.Add(new GraphRunner { Graph = graph });
        return mob;
    }

    /// <summary>
    /// Static because the drops initializer calls it, and a field initializer cannot use instance
    /// methods.
    /// </summary>
    private static float CoinShare(EnemyItemObject enemy) => enemy.IsBoss ? 0.7f : RunRules.Current.CoinShare;

    private static void Reward(LootDropper loot)
    {
        RunVariables.Current.MobsKilled.Add(1);
        loot.SpawnLoot();
    }

    /// <summary>
    /// Made for each mob, since the damage number is tied to that mob's health; only the sparks
    /// style is shared.
    /// </summary>
    private FeedbackPlayer HitFeedbacks(Health health, HitKind kind, string sound, Color flash) => new(
        new DamageNumberFeedback(health, kind),
        new MMF_FlickerSpine { FlickerColor = flash, FlickerOctave = 0.07f, FlickerDuration = 0.1f },
        new SoundFeedback(sound),
        new ParticlesFeedback(sparks, kind == HitKind.Critical ? 5 : 2));

    private FeedbackPlayer DeathFeedbacks(SpineEnemyOnDeadLogic death)
    {
        // The fall comes first in both lists; a boss adds a camera shake and a shockwave, and has
        // 20 puffs against 4.
        var fall = new ActionFeedback(_ => death.SetAnimation());
        return enemy.IsBoss
            ? new(fall, new SoundFeedback("sfx/boss-death"), new CameraShakeFeedback(0.35f, 0.8f), new ParticlesFeedback(puff, 20),
                new ParticlesFeedback(RunEffects.Shockwave(Palette.Gold, 8), 1))
            : new(fall, new SoundFeedback("sfx/kill"), new ParticlesFeedback(puff, 4));
    }
}
