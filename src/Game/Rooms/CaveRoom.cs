/*
 * Furnishes the cave scene: camera, music, fire, Vorn, a guest who appears after the main story,
 * the buddies and the furniture. Build adds them in order under the given root. Figure makes the
 * animated characters, and Buddy wraps it in a template from which the spawner's pool can make
 * copies. Playground ties the buddies together, as it bounds both where they appear and the area
 * handed to CaveBuddy.
 */
using Tessaloom.Combat.Animation;
using Tessaloom.Foundation.Sound;
using Tessaloom.Items.Skins;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Pooling;
using Tessaloom.Progression.Cave;
using Venture;

namespace Tessaloom.Rooms;

/// <summary>Vorn at home by his fire, among his buddies.</summary>
internal static class CaveRoom
{
    /// <summary>
    /// The floor in front of the fire, 3.8 wide and 2.1 high, given by two opposite corners.
    /// </summary>
    private static readonly Rect Playground = Rect.Between(new Vector2(-2.5f, -3.3f), new Vector2(1.3f, -1.2f));

    public static void Build(Node root)
    {
        root.AddChild(new Node("Camera")).Add(new Camera { Size = 7, Background = Color.Hex(0x2c1e36) });
        root.Add(new PlayBGM { BgmAudio = "music/cave" });
        root.AddChild(new Furnishing(Art.Sprite("cave/backdrop"), Vector2.Zero).Build(Layer.Backdrop));
        root.AddChild(new Furnishing(Art.Sprite("cave/fire"), new Vector2(0, 0.1f)).Build());
        // The flames flicker by taking a new random scale at short, uneven intervals: 0.9 to 1.08
        // across and 0.85 to 1.08 up.
        root.AddChild(new Furnishing(Art.Sprite("cave/flames"), Vector2.Zero).Build()).Add(new TransformRandomizer
        {
            AutoExecutionMode = TransformRandomizer.AutoExecutionModes.Frequency,
            MinFrequency = 0.08f,
            MaxFrequency = 0.16f,
            RandomizeScale = true,
            MinRandomScale = new Vector2(0.9f, 0.85f),
            MaxRandomScale = new Vector2(1.08f, 1.08f),
        });

        var vorn = root.AddChild(Figure(new Rig(Art.Rig("vorn")), 1.45f));
        vorn.LocalPosition = new Vector2(-1.4f, -0.3f);
        VornLook.Pose(vorn, VornLook.EmptyHanded);
        // Figure sets an even scale of 1.35, and the assignment below replaces it with -1.35
        // across, which mirrors him.
        if (VentureManager.Castle.MainStoryComplete)
        {
            // He faces the fire, turned by his scale, so that the initial on his jumper is put the right way round.
            var duvedezi = root.AddChild(Figure(new Rig(Art.Rig("mobs/npcs"), "duvedezi-home"), 1.35f));
            (duvedezi.LocalPosition, duvedezi.Scale) = (new Vector2(1.5f, -0.2f), new Vector2(-1.35f, 1.35f));
            duvedezi.Add(new Character());
            duvedezi.Add(new SwapSpriteOnFacingDirectionChangeAdvance());
        }

        // The pooler, the randomizer and the spawner share one node.
        var spawner = root.AddChild(new Node("Buddies"));
        spawner.Add(new MultipleObjectPooler());
        spawner.Add(new TransformRandomizer
        {
            RandomizeFromInit = true,
            RandomizePosition = true,
            MinRandomPosition = Playground.Min,
            MaxRandomPosition = Playground.Max,
        });
        // Makes one template for each enemy in the catalogue, with no filtering here, so a new
        // enemy becomes a candidate without a change to this room.
        spawner.Add(new CaveMobsSpawner { MobBuddies = [.. Catalogue.All<EnemyItemObject>().Select(Buddy)] });
        CaveLayout.Build(root, root.AddChild(new Node("Furniture")));
    }

    /// <summary>
    /// The function builds a fresh node and a fresh Rig on each call, so copies of the same mob do
    /// not share an animation state.
    /// </summary>
    private static Template Buddy(EnemyItemObject mob) => new(mob.ItemName, () =>
    {
        var buddy = Figure(new Rig(mob.SpineData.SkeletonDataAsset, mob.SpineData.Skin), 0.85f);
        buddy.Add(new PoolableObject());
        // Needs the RigRenderer that Figure has already added to the node.
        buddy.Add(new CaveBuddy(buddy.Get<RigRenderer>(), Playground));
        return buddy;
    });

    /// <summary>
    /// Every rig passed in must have an animation named IDLE, since it is started here. The scale
    /// is only a first value that callers may replace.
    /// </summary>
    private static Node Figure(Rig rig, float scale)
    {
        var node = new Node(rig.Data.Name) { Scale = new Vector2(scale) };
        rig.Play("IDLE");
        node.Add(new RigRenderer { Rig = rig });
        return node;
    }
}
