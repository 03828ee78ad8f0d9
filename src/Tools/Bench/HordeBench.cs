/*
 * Measures hordes of 1000 and 4000 mobs, each against a CrowdFloor of the same count, and prints
 * name and value lines. Measure warms both up before it reads a counter, then times them in turns.
 * It prints its own size's medians and returns bytes and batches, of which Run reports the larger.
 */
using ProgressionSystem;
using static Tessaloom.Tools.Bench.Timing;

namespace Tessaloom.Tools.Bench;

/// <summary>Times the game's frame against the floor.</summary>
internal static class HordeBench
{
    private const int WarmUpFrames = 1200;

    public static void Run(TextWriter output)
    {
        var (small, large) = (Measure(1000, output), Measure(4000, output));
        output.WriteLine($"horde_bytes_per_frame: {Math.Max(small.Bytes, large.Bytes)}");
        output.WriteLine($"horde_draw_batches: {Math.Max(small.Batches, large.Batches)}");
    }

    private static (long Bytes, int Batches) Measure(int count, TextWriter output)
    {
        using var horde = new Horde(count);
        var (floor, atlas) = (new CrowdFloor(count), new Atlas());
        for (var i = 0; i < WarmUpFrames; i++)
        {
            horde.Advance();
            floor.Advance();
            atlas.Resolve(horde.World.DrawList);
        }

        var (frames, floors, bytes, batches) = (new double[Turns], new double[Turns], 0L, 0);
        var killsBefore = RunVariables.Current.MobsKilled.Value;
        for (var turn = 0; turn < Turns; turn++)
        {
            // Read right around the horde's turn, so what the floor and the atlas allocate stays
            // out, as does any other thread's allocation.
            var before = GC.GetAllocatedBytesForCurrentThread();
            frames[turn] = Time(horde.Advance);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            floors[turn] = Time(floor.Advance);
            // Kept outside both timings. It sees the last frame of each turn, so the maximum is
            // over 21 sampled frames.
            atlas.Resolve(horde.World.DrawList);
            batches = Math.Max(batches, atlas.Batches.Count);
        }

        var seconds = Turns * FramesPerTurn * Clock.FixedDeltaTime;
        output.WriteLine(FormattableString.Invariant($"""
            horde_{count}_frame_ms: {Median(frames):0.000}
            horde_{count}_floor_ms: {Median(floors):0.000}
            horde_{count}_ratio: {Median(frames) / Median(floors):0.0}
            horde_{count}_quads: {horde.World.DrawList.Quads.Length}
            horde_{count}_kills_per_second: {(RunVariables.Current.MobsKilled.Value - killsBefore) / seconds:0}
            """));
        // Whole-number division over 21 * 30 = 630 frames: a total under 630 bytes gives 0.
        return (bytes / (Turns * FramesPerTurn), batches);
    }
}
