/*
 * Turns a resident's plan into a node with a child that holds the looks. Keeping them apart lets
 * Talker hide the figure and marker while the node itself stays active. NPCLocation then acts on
 * the outer node as the story requires.
 */
namespace Venture;

internal static class ResidentBuilder
{
    public static Node Build(Resident plan)
    {
        var node = new Node(plan.Talk ?? "Resident") { LocalPosition = plan.At };
        var figure = node.AddChild(new Node("Figure"));
        // Stays 0 for a plan with neither rig nor sprite; a rig wins over a sprite.
        var height = 0f;
        if (plan.Rig is not null)
        {
            var rig = new Rig(plan.Rig, plan.Skin);
            rig.Play("IDLE");
            figure.Add(new RigRenderer { Rig = rig });
            figure.Add(new CircleCollider { Radius = 0.25f, Offset = new Vector2(0, 0.35f), Layer = Layers.Obstacles });
            (figure.Scale, height) = (new Vector2(plan.Scale), -rig.Bounds.Y * plan.Scale);
        }
        else if (plan.Sprite is not null)
        {
            figure.Add(new SpriteRenderer { Sprite = plan.Sprite });
            height = -plan.Sprite.Box.Y;
        }

        if (plan.Talk is not null)
        {
            // The height is in art units and the marker is placed in world units, hence the
            // division.
            var above = new Vector2(0, height / Sprite.UnitsPerWorldUnit);
            var marker = node.AddChild(new Furnishing(Art.Sprite("ventures/castle/marker"), above).Build(Layer.Labels));
            node.Add(new Talker { Plan = plan, Figure = figure, Marker = marker });
        }

        // MovesTo takes precedence: once it is set, SameRoom is true and Present no longer decides
        // whether the resident shows.
        node.Add(new NPCLocation
        {
            PostMainStoryRelocation = plan.MovesTo is not null || plan.Present != StoryTime.Always,
            SameRoom = plan.MovesTo is not null,
            NewPosition = plan.MovesTo ?? plan.At,
            AmIPostMainStoryNPC = plan.Present == StoryTime.AfterTheEnd,
        });
        return node;
    }
}
