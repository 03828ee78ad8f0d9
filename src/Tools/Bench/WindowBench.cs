/*
 * Opens one window and uses it for two measurements in a row, then prints the process's peak
 * memory. MeasureMemory lets a bot play run after run in a single game and samples memory between
 * runs. MeasureDrawing steps and shows a horde of 1000, and compares that with the window
 * repeating the same world without a step.
 */
using System.Diagnostics;
using Tessaloom.Desktop;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using static Tessaloom.Tools.Bench.Timing;

namespace Tessaloom.Tools.Bench;

/// <summary>In the real window: memory over many runs, and the horde's frame against its bare quads.</summary>
internal static class WindowBench
{
    private const int Runs = 50;
    private const int SecondsPerRun = 20;
    private const long Megabyte = 1 << 20;

    public static void Run(TextWriter output)
    {
        using var window = new GameWindow(waitsForDisplay: false);
        window.FitViewport(new Screen().Shape);
        // Memory goes first, so that the heap readings are taken before the drawing test creates
        // its horde.
        MeasureMemory(window, output);
        MeasureDrawing(window, output);

        // Last, so that the peak covers the horde in the window too.
        using var process = Process.GetCurrentProcess();
        output.WriteLine($"memory_peak_mb: {process.PeakWorkingSet64 / Megabyte}");
    }

    private static void MeasureMemory(GameWindow window, TextWriter output)
    {
        using var game = HeadlessGame.AtMenu();
        for (var run = 1; run <= Runs; run++)
        {
            window.Show(game.World);
            game.StartRun();
            var bot = new Bot(game, run);
            for (var second = 0; second < SecondsPerRun; second++)
            {
                // Sixty game frames count as a second, and the window shows one frame for each
                // such second, not all sixty.
                var until = game.World.Clock.Frame + 60;
                bot.PlayUntil(() => game.World.Clock.Frame >= until);
                window.Show(game.World);
            }

            ScenesManager.Instance.ProceedToMainMenuZoomFade();
            game.WaitForRoom(ScenesManager.MainMenuScene);
            // Sampled after runs 10, 20 and so on to 50, back in the menu. Passing true collects
            // garbage first, so the heap figure leaves out what can be freed.
            if (run % 10 == 0)
                output.WriteLine($"heap_mb_after_{run}_runs: {GC.GetTotalMemory(true) / Megabyte}\nmemory_mb_after_{run}_runs: {Environment.WorkingSet / Megabyte}");
        }
    }

    private static void MeasureDrawing(GameWindow window, TextWriter output)
    {
        using var horde = new Horde(1000);
        // These 21 turns of 30 frames are thrown away as a warm-up.
        for (var turn = 0; turn < Turns; turn++)
            Time(Frame);

        // Each pair times the frame before its floor, which keeps the two alternating. ToList runs
        // the timings once; without it each Median would measure everything again.
        var turns = Enumerable.Range(0, Turns).Select(_ => (Frame: Time(Frame), Floor: Time(() => window.Repeat(horde.World)))).ToList();
        var (frame, floor) = (Median(turns.Select(turn => turn.Frame)), Median(turns.Select(turn => turn.Floor)));
        output.WriteLine(FormattableString.Invariant($"draw_frame_ms: {frame:0.00}\ndraw_floor_ms: {floor:0.00}\ndraw_ratio: {frame / floor:0.00}"));

        void Frame()
        {
            horde.Step();
            window.Show(horde.World);
        }
    }
}
