/*
 * Assembles the player's node tree: a model child that carries the rig, and on the root the body,
 * colliders, health, movement and feedbacks. Build makes the whole unarmed player, and Arm adds
 * the health bar, weapon abilities and experience to what Build returns. The components are wired
 * to each other as they are added, so the order of the statements matters.
 */
using ProgressionSystem;
using Tessaloom.Combat.Animation;
using Tessaloom.Combat.Damage;
using Tessaloom.Combat.Effects;
using Tessaloom.Combat.Weapons.LevelUp;
using Tessaloom.Items.Skins;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Feedbacks;
using Tessaloom.Kit.Pooling;

namespace Tessaloom.Combat.Player;

/// <summary>Vorn in a room.</summary>
public static class PlayerTemplate
{
    public const float FigureScale = 1.12f;

    public static readonly Vector2 Feet = new(0, -0.4f);

    /// <summary>Walks, can be hurt and picks things up, but holds nothing.</summary>
    public static Template Unarmed => new("Player", Build);

    /// <summary>
    /// Every read makes a new Template. A caller that needs one identity, for instance for a pool,
    /// has to keep the instance it got.
    /// </summary>
    public static Template Armed => new("Player", () => Arm(Build()));

    private static Node Build()
    {
        // Read when a player is built, so magnet radius, health and speed are those of the rules
        // at that moment.
        var rules = RunRules.Current;
        var player = new Node();
        // Offset and scale sit on this child, so they do not affect the colliders on the root.
        var model = player.AddChild(new Node("Model") { LocalPosition = Feet, Scale = new Vector2(FigureScale) });
        var figure = model.Add(new RigRenderer { Rig = new Rig(Art.Rig("vorn")) });
        VornLook.Wear(model, VornLook.EmptyHanded);
        model.Add(new SwapSpriteOnFacingDirectionChange());

        player.Add(new Body { Radius = 0.32f, Mass = 4 });
        player.Add(new CircleCollider { Layer = Layers.Player, Senses = Layers.Enemies | Layers.Pickups, Radius = 0.33f });
        // A collider of its own lets pickups be sensed at the magnet's radius, while the body's
        // collider keeps its 0.33.
        player.AddChild(new Node("Magnet")).Add(new CircleCollider { Senses = Layers.Pickups, Radius = rules.MagnetRadius });
        var animator = player.Add(new Animator());
        // The node has to outlive its death, because PlayerReactions on it still waits for the
        // respawn.
        var health = player.Add(new Health { DestroyOnDeath = false });
        health.InitialHealth = health.MaximumHealth = rules.PlayerHealth;
        player.Add(new StatsBonusFromEquipments());
        player.Add(new Character { CharacterType = CharacterTypes.Player, CharacterModel = model });
        player.Add(new CharacterMovement { WalkSpeed = rules.PlayerSpeed });
        player.Add(new CharacterOrientation2D());
        var mirror = player.Add(new SetTDEPlayerSpineAnimation { SkeletonAnimation = figure, Animator = animator });
        // This and the flicker below take the Rig object itself, not the renderer. Giving the
        // figure another rig later would leave both on the old one.
        player.Add(new PlayerReactions { Rig = figure.Rig!, Mirror = mirror });

        health.DamageMMFeedbacks = player.Add(new FeedbackPlayer(
            new DamageNumberFeedback(health, HitKind.OnPlayer),
            new MMF_FlickerSpine { SkeletonAnimation = figure.Rig },
            new SoundFeedback("sfx/hurt"),
            new CameraShakeFeedback(0.08f, 0.2f)));
        health.DeathMMFeedbacks = player.Add(new FeedbackPlayer(
            new SoundFeedback("sfx/player-death"),
            new CameraShakeFeedback(0.3f, 0.5f),
            new ParticlesFeedback(RunEffects.Puff(1.6f), 12)));
        return player;
    }

    /// <summary>
    /// Needs a node that Build has finished, since the bar looks up its Health.
    /// </summary>
    private static Node Arm(Node player)
    {
        player.Add(new PlayerHealthBar { Health = player.Get<Health>() });
        player.Add(new CharacterHandleWeaponAbilities());
        player.Add(new XP { PlayerXPProgression = RunRules.Experience, PlayerXPLevel = RunVariables.Current.Level });
        return player;
    }
}
