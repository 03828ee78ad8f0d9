using Tessaloom.Desktop;
using Tessaloom.Harness;

namespace Tessaloom.Tools.Tour;

/// <summary>Shows a driven game in the real window and saves what it sees.</summary>
internal sealed class Photographer(GameWindow window, string folder, string chapter, Vector2 portrait)
{
    /// <summary>The shapes at which every portrait screen's text and controls are checked: 9:16, 9:20 and 10:16.</summary>
    private static readonly Vector2[] Shapes = [new(540, 960), new(540, 1200), new(600, 960)];

    public List<string> Faults { get; } = [];

    public GameWindow Window => window;

    /// <summary>Lets the screen ease in, then saves it as "chapter-name.png" and checks its text and controls.</summary>
    public void Shot(GameDriver game, string name, float settleSeconds = 0.6f)
    {
        var world = game.World;
        var (usual, narrowest, _) = world.Screen.Shape;
        var isPlain = usual == 9f / 16;
        var size = isPlain ? portrait : world.Screen.FitInto(new Vector2(1280, 960));
        Resize(world, size);
        world.Input.Pointer = world.Input.PointerHeld ? world.Input.Pointer : new Vector2(-1);
        game.Wait(settleSeconds);

        var file = $"{chapter}-{name}.png";
        window.Show(world, Path.Combine(folder, file));
        Console.WriteLine(file);

        foreach (var shape in isPlain ? [.. Shapes, size] : new[] { size with { X = size.Y * narrowest }, size })
        {
            world.Screen.Size = shape;
            Faults.AddRange(Sight.TextFaults(world).Concat(Sight.ControlFaults(world)).Select(fault => $"{file} at {shape.X}x{shape.Y}: {fault}"));
        }
    }

    /// <summary>Saves this very frame without checking its text: for a motion that bends it.</summary>
    public void Picture(GameDriver game, string name) => window.Show(game.World, PathFor(name));

    /// <summary>Where to save a picture that is not of the window.</summary>
    public string PathFor(string name) => Path.Combine(folder, $"{chapter}-{name}.png");

    // The window system takes a few frames to hand over a new size.
    private void Resize(World world, Vector2 size)
    {
        window.Resize(size);
        for (var tries = 0; tries < 200 && window.FitViewport(world.Screen.Shape) != size; tries++)
        {
            window.Show(world);
            Thread.Sleep(5);
        }

        world.Screen.Size = window.Viewport.Size;
        window.Show(world);
    }
}
