/*
 * Measures a server process under load and checks that its acknowledged writes outlive it. Run
 * first times a lone client for a floor, then lets the crowd play against the same server until
 * time is up. A second server on the same folder then answers each player's check for lost writes.
 * The figures are printed as lines, and the result depends only on errors and losses, not on
 * speed.
 */
using System.Diagnostics;
using System.Globalization;
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Http;

namespace Tessaloom.Tools.Bench;

/// <summary>Many players at once against the server program, which is then killed, restarted and read back.</summary>
public static class BackendBench
{
    private const int FloorSamples = 200;

    /// <returns>Whether no call failed and no write was lost.</returns>
    public static async Task<bool> Run(TextWriter output, int players = 200, double seconds = 20)
    {
        var folder = Directory.CreateTempSubdirectory("vorn-bench-").FullName;
        try
        {
            var crowd = Enumerable.Range(0, players).Select(number => new LoadPlayer(number)).ToList();
            TimeSpan elapsed;
            double pingFloor;
            // The block's end disposes the first server, so the next one starts on the folder as
            // this one left it.
            using (var server = await ServerProcess.Start(folder))
            {
                using var lone = new HttpBackend(server.Address);
                // Taken before the crowd starts, so that the floor holds no waiting behind other
                // players.
                pingFloor = await Median(() => lone.Send(new Ping(), null, CancellationToken.None));

                var clock = Stopwatch.StartNew();
                await Task.WhenAll(crowd.Select(player => player.Play(server.Address, () => clock.Elapsed.TotalSeconds < seconds)));
                // Read after the last player finishes. Calls still running at the deadline count
                // as requests, so their time must count too.
                elapsed = clock.Elapsed;
            }

            using var restarted = await ServerProcess.Start(folder);
            var lost = (await Task.WhenAll(crowd.Select(player => player.CountLostWrites(restarted.Address)))).Sum();
            var errors = crowd.Sum(player => player.Errors);
            var times = crowd.SelectMany(player => player.Milliseconds).ToList();

            Print("players", players);
            Print("requests_per_second", times.Count / elapsed.TotalSeconds);
            Print("p50_ms", Percentile(times, 0.5));
            Print("p99_ms", Percentile(times, 0.99));
            // Takes only the first timing of each player, so a player without one would throw
            // here.
            Print("sign_in_p99_ms", Percentile(crowd.Select(player => player.Milliseconds[0]), 0.99));
            Print("floor_lone_ping_ms", pingFloor);
            Print("floor_disk_flush_ms", await DiskFlush(folder));
            Print("acknowledged_writes", crowd.Sum(player => player.AcknowledgedWrites));
            Print("errors", errors);
            Print("lost_writes", lost);
            return errors == 0 && lost == 0;
        }
        finally
        {
            // The restarted server is disposed on leaving the try block, before this runs, so it
            // no longer uses the folder being deleted.
            Directory.Delete(folder, recursive: true);
        }

        void Print(string name, double value) =>
            output.WriteLine($"backend_{name}: {value.ToString("0.##", CultureInfo.InvariantCulture)}");
    }

    /// <summary>What the disk alone takes to make one save safe.</summary>
    private static async Task<double> DiskFlush(string folder)
    {
        await using var file = File.Create(Path.Combine(folder, "floor"));
        var save = new byte[LoadPlayer.SaveBytes];
        return await Median(() =>
        {
            file.Write(save);
            // Without flushToDisk the write could end in the system's cache, and the figure would
            // not include the disk.
            file.Flush(flushToDisk: true);
            return Task.CompletedTask;
        });
    }

    /// <summary>
    /// Awaits each run before starting the next, so samples never overlap.
    /// </summary>
    private static async Task<double> Median(Func<Task> work)
    {
        var times = new double[FloorSamples];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            await work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return Percentile(times, 0.5);
    }

    /// <summary>
    /// Nearest rank, without interpolation: for 200 values and a share of 0.5 it takes index 99,
    /// the 100th smallest. An empty sequence gives index -1 and throws.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }
}
