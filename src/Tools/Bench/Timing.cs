using System.Diagnostics;

namespace Tessaloom.Tools.Bench;

/// <summary>A subject and its floor are timed in short, alternating turns, so a busy machine slows both alike.</summary>
internal static class Timing
{
    public const int Turns = 21;
    public const int FramesPerTurn = 30;

    /// <summary>Milliseconds a frame, over one turn.</summary>
    public static double Time(Action step)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < FramesPerTurn; i++)
            step();

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesPerTurn;
    }

    public static double Median(IEnumerable<double> times) => times.Order().ElementAt(Turns / 2);
}
