/*
 * Gives tests a world with a fixed random seed, to which they add nodes with Put or Walker and
 * whose time they advance with Wait. Errors collect in a list that Wait checks after its steps.
 */
using Tessaloom.Kit.Characters;

namespace Tessaloom.Kit.Tests;

/// <summary>An empty world in which any logged error fails the test.</summary>
internal sealed class Room : IDisposable
{
    private readonly List<string> errors = [];

    public Room() => World.Log.AddSink(LogLevel.Error, entry => errors.Add(entry.Text));

    public World World { get; } = new(new Assets(ContentFolder.Locate()), TimeProvider.System, seed: 1);

    public Node Put(Vector2 at, params Component[] components)
    {
        // Components are added before the node joins the scene, so they enter the world together.
        var node = new Node { LocalPosition = at };
        foreach (var component in components)
            node.Add(component);

        return World.Scenes.Root.AddChild(node);
    }

    public Node Walker(Vector2 at, Node target) => Put(
        at, new Body(), new CircleCollider { Layer = Layers.Enemies, Radius = 0.3f }, new PathAgent { Target = target, MaxSpeed = 2 });

    public void Wait(float seconds)
    {
        // Time passes in whole frames, rounded to the nearest: 0.02 seconds is 1.2 frames and runs
        // one step.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
            World.Step(1f / 60);

        Assert.Empty(errors);
    }

    public void Dispose() => World.Dispose();
}
