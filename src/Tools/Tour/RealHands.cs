/*
 * Turns clicks, drags and typing into xdotool commands aimed at the tour's own window. Act first
 * makes sure that the pointer is over that window, then Pump runs the commands and steps the game
 * with Frame until they are done. The window and the game live in this process, so nothing would
 * take in the events if it merely waited.
 */
using Tessaloom.Desktop;
using Tessaloom.Harness;

namespace Tessaloom.Tools.Tour;

/// <summary>Drives a game in the tour's own window with events from the window system, stepping frames while they arrive.</summary>
internal sealed class RealHands(GameWindow window, GameDriver game)
{
    private readonly InputReader reader = new(window);
    private readonly string id = Xdotool.WindowOf(Environment.ProcessId, TimeSpan.FromSeconds(10));

    public void Click(Element control) => Act(control.ScreenRect.Center, "mousedown", "1", "sleep", "0.1", "mouseup", "1");

    /// <summary>Presses on a control and moves the pointer by so many pixels before letting go.</summary>
    public void Drag(Element from, Vector2 by, int steps = 10)
    {
        var start = from.ScreenRect.Center;
        // A drag by (0, -320) in 10 steps moves 32 pixels at a time and ends exactly at the full
        // distance.
        var moves = Enumerable.Range(1, steps).SelectMany(step => Move(start + by * step / steps));
        Act(start, ["mousedown", "1", .. moves, "sleep", "0.1", "mouseup", "1"]);
    }

    /// <summary>
    /// The keys go to whatever has the focus in the game, so click the field first.
    /// </summary>
    public void Type(string text) => Pump(["windowfocus", id, "type", "--delay", "40", text]);

    private void Act(Vector2 pixel, params string[] then)
    {
        for (var tries = 0; !Aimed(pixel); tries++)
        {
            if (tries == 5)
                throw new DriverException("Another window stays over the tour's own.");
        }

        Pump(then);
    }

    private bool Aimed(Vector2 pixel)
    {
        Pump(Xdotool.Aim(id, pixel + window.Viewport.Min));
        return Xdotool.IsUnderPointer(id);
    }

    private string[] Move(Vector2 pixel)
    {
        // Controls are placed within the viewport, while the pointer is placed within the window,
        // so the viewport's corner is added.
        var point = pixel + window.Viewport.Min;
        return ["sleep", "0.03", "mousemove", "--window", id, Xdotool.Text(point.X), Xdotool.Text(point.Y)];
    }

    private void Pump(string[] arguments)
    {
        using var tool = Xdotool.Start(arguments);
        while (!tool.HasExited)
            Frame();
        if (tool.ExitCode != 0)
            throw Xdotool.Failed(tool, arguments);
        // Events sent just before the tool ended may still be on their way, and these frames take
        // them in.
        for (var frame = 0; frame < 3; frame++)
            Frame();
    }

    private void Frame()
    {
        // Input is read before the step, so the picture shown already answers to it.
        reader.Read(game.World.Input);
        game.Step();
        window.Show(game.World);
    }
}
