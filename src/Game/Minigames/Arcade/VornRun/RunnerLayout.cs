/*
 * Builds the runner's room in code: camera, level manager, scrolling ground, spawner, runner and a
 * back button. Vorn never moves forward; the ground and the obstacles slide left at the level
 * manager's pace instead. A sensor on the runner's node touches an approaching obstacle and starts
 * a hop of the model.
 */
using Tessaloom.Foundation.Scenes;
using Tessaloom.Kit.Pooling;

namespace Arcade.VornRun;

/// <summary>The runner prototype: Vorn runs on the spot and hops whatever comes. It has no score and no end.</summary>
public static class RunnerLayout
{
    public static readonly SceneReference Scene = new("Rooms/ArcadeVornRunRoom");

    private const float GroundLevel = -2.4f;
    private const float TileWidth = 4;

    /// <summary>Only the developers' panel leads here.</summary>
    public static void Open() => ScenesManager.Instance.ProceedTo(Scene, orientation: ScreenOrientation.LandscapeLeft);

    internal static void Build(Node root)
    {
        root.AddChild(new Node("Camera")).Add(new Camera { Size = 4.5f, Background = Palette.Night });
        root.Add(new LevelManagerArcadeVornRun());
        Place(root, -8.37f, 16.5f, scale: 3.1f)
            .Add(new SpriteRenderer { Sprite = Art.Sprite("boot/backdrop"), Layer = Layer.Backdrop, MostDetail = 3 });

        var ground = Place(root, 0, GroundLevel).Add(new Ground { TileWidth = TileWidth }).Node;
        // Seven tiles stand at x = -12 to 12. The row slides almost a full tile left before it
        // jumps back, so it needs that much to spare on the right.
        for (var tile = -3; tile < 4; tile++)
        {
            Place(ground, tile * TileWidth, 0, scale: 1.004f)
                .Add(new SpriteRenderer { Sprite = Art.Sprite("arcade/hall/run-ground"), Layer = Layer.Floor });
        }

        // The chances add up to 0.8, so about one attempt in five puts out nothing.
        Place(root, 11, GroundLevel - 0.15f).Add(new Spawner
        {
            Objects =
            [
                new(Hurdle("scenery/zombie-grassland/prop-headstone"), 0.5f),
                new(Hurdle("scenery/zombie-grassland/prop-toadstools"), 0.3f),
            ],
        });
        Runner(Place(root, -4.5f, GroundLevel - 0.2f));
        Ui.Canvas(root).With(Ui.BackButton(ScenesManager.Instance.ProceedToMainMenuZoomFade).At(Anchor.TopLeft, 24, 24));
    }

    private static void Runner(Node node)
    {
        var rig = new Rig(Art.Rig("vorn"));
        var model = Place(node, 0, 0, scale: 1.8f).Add(new RigRenderer { Rig = rig }).Node;
        rig.Play("WALKING");
        Tween? hop = null;

        // The sensor lies far enough ahead for the top of the hop to come over the hurdle.
        var sensor = node.Add(new CircleCollider { Senses = Layers.Enemies, Offset = new Vector2(1.6f, 0) });
        sensor.Touched += _ =>
        {
            // A hurdle touched in mid-hop neither restarts the hop nor plays the sound again.
            if (hop is not { IsRunning: true })
            {
                node.World.PlaySound("sfx/jump");
                // The hop spans about five units of ground at any pace: 1 second at speed 5, half
                // a second at speed 10.
                var seconds = 5 / LevelManagerArcadeVornRun.CurrentSpeed;
                // Only the model rises, so the sensor stays on the ground. The curve starts and
                // ends at 0 and peaks at 2.25 halfway.
                hop = model.Tween(seconds, t => model.LocalPosition = new Vector2(0, 9 * t * (1 - t)), Ease.Linear);
            }
        };
    }

    private static Template Hurdle(string sprite) => new("Obstacle", () =>
    {
        var node = new Node { Scale = new Vector2(1.5f) };
        node.Add(new SpriteRenderer { Sprite = Art.Sprite(sprite) });
        // The runner's sensor looks for this layer; on another one the hurdle would set off no
        // hop.
        node.Add(new CircleCollider { Layer = Layers.Enemies, Radius = 0.3f });
        return node.Add(new Obstacle()).Node;
    });

    private static Node Place(Node parent, float x, float y, float scale = 1) =>
        parent.AddChild(new Node { LocalPosition = new Vector2(x, y), Scale = new Vector2(scale) });
}
