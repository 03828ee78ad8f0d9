/*
 * Builds the nodes of the room: backdrop and camera, the character, the hook with its chain, and
 * the spawner with its pool of hookables. Each builder hangs its nodes under the given root and
 * returns the component that the rest of the game talks to. Character has to run before Spawner,
 * which takes the character's collider. The hook's barb finds the hookables because it senses the
 * layer that their bounds are on.
 */
using Tessaloom.Combat.Damage;
using Tessaloom.Combat.Projectiles;
using Tessaloom.Kit.Feedbacks;
using Tessaloom.Kit.Pooling;

namespace Arcade.DuvedeziEatsMeat;

/// <summary>What stands and flies in the dining hall.</summary>
internal static class FeastSet
{
    /// <summary>
    /// GameManager drains 100 / 3 a second, so a character who eats nothing lasts 1000 / 33.3,
    /// about 30 seconds.
    /// </summary>
    private const float FullHealth = 1000;

    public static Camera Hall(Node root)
    {
        Prop(root, "arcade/feast/hall", scale: 3.78f, Layer.Floor);
        return root.AddChild(new Node("Camera")).Add(new Camera { Size = 10, Background = Palette.Night });
    }

    public static Duvedezi Character(Node root)
    {
        var node = root.AddChild(new Node("Duvedezi"));
        // Offsets inside the model are multiplied by its scale of 4: the hand, 0.22 along the arm,
        // ends up 0.88 from the shoulder. The shoulder positions in Duvedezi.SetAnimation are in
        // this same space.
        var model = node.AddChild(new Node { LocalPosition = new Vector2(0, -1.7f), Scale = new Vector2(4) });
        var rig = model.Add(new RigRenderer { Rig = new Rig(Art.Rig("arcade/duvedezi")) }).Rig!;
        var arm = Prop(model, "arcade/feast/arm", scale: 1, Layer.Effects);
        // Sits on the outer node, so the model's scale does not enlarge its radius.
        node.Add(new CircleCollider { Layer = Layers.Player, Radius = 1.7f });

        // DestroyOnDeath is off because the same character is revived for the next game.
        return node.Add(new Duvedezi
        {
            Skeleton = rig,
            Arm = arm,
            Hand = arm.Node.AddChild(new Node { LocalPosition = new Vector2(0.22f, 0) }),
            Health = node.Add(new SpecificInvulnerabilityHealth
            {
                InitialHealth = FullHealth,
                MaximumHealth = FullHealth,
                DestroyOnDeath = false,
            }),
            BloodSplatFeedback = node.Add(new FeedbackPlayer(
                new ParticlesFeedback(Spray("arcade/feast/drop"), 22), new CameraShakeFeedback(0.25f))),
            BoomFeedback = node.Add(new FeedbackPlayer(
                new ParticlesFeedback(ArcadeUi.Cloud("arcade/whack/smoke", 3.6f), 10),
                new ParticlesFeedback(ArcadeUi.Cloud("arcade/whack/blast", 3.6f), 5),
                new CameraShakeFeedback(0.4f, 0.5f))),
        });
    }

    public static Hook Hook(Node root)
    {
        // Starts inactive because GameManager takes an inactive hook node to mean that the hook is
        // ready to be thrown.
        var node = root.AddChild(new Node("Hook") { Active = false });
        var model = node.AddChild(new Node());
        // Chain builds its links as children of this node and finds them by index, so nothing else
        // may be hung under the eye.
        var eye = node.AddChild(new Node { LocalPosition = new Vector2(-0.6f, 0) });
        Prop(model, "arcade/feast/hook", scale: 1.8f, Layer.Shots).Order = 3;

        return node.Add(new Hook
        {
            HookModel = model,
            Barb = model.Add(new CircleCollider { Radius = 0.85f, Offset = new Vector2(0.3f, 0), Senses = Layers.Pickups }),
            Chain = eye.Add(
                new Chain { LinkA = Link("arcade/feast/link-a", order: 1), LinkB = Link("arcade/feast/link-b", order: 2) }),
        });
    }

    public static HookableSpawner Spawner(Node root, Camera camera, Duvedezi player) => root.Add(new HookableSpawner
    {
        MainCam = camera,
        PlayerCollider = player.Node.Get<Collider>(),
        HookablesObjectPooler = root.Add(new SimpleObjectPooler { GameObjectToPool = new Template("Hookable", Hookable) }),
    });

    /// <summary>
    /// Shared by the blood drops of the character and by the crumbs and stars of a mouthful; only
    /// the sprite differs.
    /// </summary>
    public static ParticleStyle Spray(string sprite) => new(Art.Sprite(sprite))
    {
        Lifetime = (0.4f, 0.7f),
        Speed = (5, 13),
        Size = (0.3f, 0.65f),
        Gravity = -24,
        Spin = 400,
    };

    /// <summary>
    /// Makes a blank for the pool. Sprite, halo tint, bounds and speed are set by
    /// FlyingObjectRef.Launch on each use, so one instance can stand for any hookable. Bounds are
    /// scaled with the node, so a size of 1 covers 2.4 units.
    /// </summary>
    private static Node Hookable()
    {
        var node = new Node { Scale = new Vector2(2.4f) };
        return node.Add(new FlyingObjectRef
        {
            Look = node.Add(new SpriteRenderer { Layer = Layer.Shots }),
            Halo = Prop(node, "arcade/hall/glow", scale: 1.7f, Layer.Ground),
            Bounds = node.Add(new BoxCollider { Layer = Layers.Pickups }),

            // Enough for the slowest to cross from corner to corner.
            Projectile = node.Add(new SpinningProjectile { LifeTime = 6.5f }),
        }).Node;
    }

    /// <summary>
    /// The orders 1 and 2 given to the two kinds keep the links below the hook's 3.
    /// </summary>
    private static Template Link(string sprite, int order) => new("Link", () =>
        new Node().Add(new SpriteRenderer { Sprite = Art.Sprite(sprite), Layer = Layer.Shots, Order = order }).Node);

    /// <summary>
    /// The scale goes on a new child node, so the parent and its other children keep theirs. The
    /// renderer's Node is that child, which is what Character hangs the hand from.
    /// </summary>
    private static SpriteRenderer Prop(Node parent, string sprite, float scale, Layer layer) =>
        parent.AddChild(new Node { Scale = new Vector2(scale) })
            .Add(new SpriteRenderer { Sprite = Art.Sprite(sprite), Layer = layer });
}
