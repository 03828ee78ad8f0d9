/*
 * Checks input that comes from the window system rather than from the driver. OnTheWidgets drags,
 * clicks and types on a test list and field in the tour's own window through RealHands. OnTheGame
 * launches the desktop program as a process of its own, follows its error stream, accepts the
 * privacy policy with the mouse and asks the window to close. Failed checks, and driver errors
 * from the launched game, end up in the camera's Faults.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tessaloom.Harness;
using Tessaloom.Theme;

namespace Tessaloom.Tools.Tour;

/// <summary>Real mouse and keys on the widgets, then the game itself launched, pressed and closed as a player would.</summary>
internal sealed class HandsTour : ITourChapter
{
    /// <summary>
    /// The limit for a single wait, be it for a window, a line or the exit, and not for the whole
    /// chapter.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public void Walk(Photographer camera)
    {
        OnTheWidgets(camera);
        OnTheGame(camera);
    }

    private static void OnTheWidgets(Photographer camera)
    {
        using var game = HeadlessGame.AtMenu();
        var presses = new List<string>();
        var rows = Enumerable.Range(0, 40).Select(i => Ui.Button(ButtonStyle.Primary, $"Row {i}", () => presses.Add($"Row {i}"))).ToList();
        var list = Ui.Scroll(Ui.Column(12, rows)).Sized(700, 1100);
        var field = Ui.Input("Name", 24).Wide(700);
        Ui.Canvas(game.World.Scenes.Root, CanvasOrder.Overlay - 1).With(Ui.Backdrop(), Ui.Column(40, list, field).At(Anchor.Center));
        camera.Shot(game, "widgets");
        // The shot before this has sized the window and left the world at that same size, so
        // places on the screen match places in the viewport.
        var hands = new RealHands(camera.Window, game);

        // The drag begins on row 4, yet must not count as a press of it. It asks for a scroll of
        // more than 100, not for the full 320.
        hands.Drag(rows[4], new Vector2(0, -320));
        Expect(camera, list.Scrolled > 100 && presses is [], $"a drag scrolled the list by {list.Scrolled} and pressed [{string.Join(", ", presses)}]");

        // A fling glides on for a moment, and a press on a moving list only stops it.
        float? last = null;
        // The left side is read before the assignment, so this compares the last check with the
        // new one. Readings of 310, 318 and 318 give false, false, true, and the first is false
        // because last is null.
        game.WaitUntil(() => last == (last = list.Scrolled), 5, "the list to settle");
        // The list's edges are drawn in by 40, so that the row's centre is well inside the visible
        // part.
        var inSight = rows.First(row => list.ScreenRect.Grown(-40).Contains(row.ScreenRect.Center));
        hands.Click(inSight);
        Expect(camera, presses.SequenceEqual([Markup.Strip(inSight.FindBelow<Label>()!.Text)]), $"a click pressed [{string.Join(", ", presses)}]");

        hands.Click(field);
        hands.Type("Mira 7");
        Expect(camera, field.Text == "Mira 7", $"typing gave \"{field.Text}\"");
        camera.Shot(game, "typed");
    }

    // The real program: its privacy window is answered with the mouse, and the window system's close ends it well.
    private static void OnTheGame(Photographer camera)
    {
        // A new data folder makes this a first launch, which is when the privacy window shows.
        var data = Directory.CreateTempSubdirectory("vorn-hands-");
        var said = new BlockingCollection<string>();
        using var vorn = Launch(data.FullName, said);
        try
        {
            Await(said, "Waiting for Privacy Policy outcome...");
            var window = Xdotool.WindowOf(vorn.Id, Patience);
            var accept = WhereAcceptLies(Xdotool.SizeOf(window));
            // Aims up to six times: tries is 5 when the sixth attempt has failed, and then it
            // gives up.
            for (var tries = 0; !Aimed(window, accept); tries++)
            {
                if (tries == 5)
                    throw new DriverException("Another window stays over the game's.");
            }

            Xdotool.Run("mousedown", "1", "sleep", "0.1", "mouseup", "1");
            Await(said, "Privacy Policy: ACCEPTED.");

            WindowSystem.AskToClose(window);
            // The exit code is read only after the exit, as a running process has none to give.
            Expect(camera, vorn.WaitForExit(Patience) && vorn.ExitCode == 0, $"the closed game ended with {Ended(vorn)}");
        }
        catch (DriverException error)
        {
            camera.Faults.Add($"hands: {error.Message}");
        }
        finally
        {
            if (!vorn.HasExited)
                vorn.Kill(entireProcessTree: true);
            // After a kill the process may take a moment to end, and its data folder is deleted
            // only once it has.
            vorn.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static bool Aimed(string window, Vector2 point)
    {
        Xdotool.Run([.. Xdotool.Aim(window, point), "sleep", "0.5"]);
        return Xdotool.IsUnderPointer(window);
    }

    /// <summary>
    /// Both streams are redirected, so both must be drained, or a full pipe would block the game.
    /// Error lines go to the collection and output lines are dropped. The caller disposes the
    /// process.
    /// </summary>
    private static Process Launch(string data, BlockingCollection<string> said)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "Vorn.Desktop.dll"), "--dev", "--data", data })
            info.ArgumentList.Add(argument);

        var vorn = Process.Start(info) ?? throw new DriverException("The game did not start.");
        // Null data marks the end of the stream, and is kept as a line so that a failed wait can
        // show that the game ended.
        vorn.ErrorDataReceived += (_, line) => said.Add(line.Data ?? "(the game has ended)");
        vorn.OutputDataReceived += (_, _) => { };
        vorn.BeginErrorReadLine();
        vorn.BeginOutputReadLine();
        return vorn;
    }

    /// <summary>
    /// Takes lines out of the collection until one contains the text. Lines passed over are gone
    /// for later calls, so waits must follow the order in which the game speaks.
    /// </summary>
    private static void Await(BlockingCollection<string> said, string line)
    {
        var lines = new List<string>();
        for (var deadline = Stopwatch.StartNew(); deadline.Elapsed < Patience;)
        {
            if (!said.TryTake(out var next, TimeSpan.FromMilliseconds(200)))
                continue;
            if (next.Contains(line, StringComparison.Ordinal))
                return;
            lines.Add(next);
        }

        throw new DriverException($"The game never said \"{line}\". It said:\n{string.Join('\n', lines.TakeLast(20))}");
    }

    /// <summary>The same first launch, laid out at the window's size.</summary>
    private static Vector2 WhereAcceptLies(Vector2 size)
    {
        using var layout = new HeadlessGame();
        layout.WaitFor("Accept");
        layout.Wait(1);
        // Laid out at the real window's size, the button's centre is a point in that window and
        // can be aimed at as it is.
        layout.World.Screen.Size = size;
        return layout.Reachable("Accept").ScreenRect.Center;
    }

    /// <summary>
    /// The message is built even when the check holds, so this must work for a running process too.
    /// </summary>
    private static string Ended(Process vorn) => vorn.HasExited ? $"code {vorn.ExitCode}" : "nothing: it is still running";

    private static void Expect(Photographer camera, bool held, string otherwise)
    {
        if (!held)
            camera.Faults.Add($"hands: {otherwise}");
    }
}
