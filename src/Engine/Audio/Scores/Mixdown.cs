/*
 * Works in two rounds of levelling: each line is recorded alone and scaled to its player's level,
 * then the sum of lines and echoes is scaled to the level of a finished tune.
 */
using Tessaloom.Engine.Audio.Synthesis;

namespace Tessaloom.Engine.Audio.Scores;

/// <summary>Records a tune's lines, balances them, and brings the whole to the loudness that all tunes share.</summary>
internal static class Mixdown
{
    private const float TuneLevel = -23;
    private const int EchoRepeats = 4;
    private const double EchoBeats = 0.75;
    private const float EchoFalloff = 0.5f;

    public static Clip Render(IEnumerable<Line> lines, double seconds, double beat)
    {
        Tape left = new(seconds), right = new(seconds), solo = new(seconds);
        foreach (var (line, player) in lines.Select(line => (line, line.Player)))
        {
            // One scratch tape serves all the lines, so the previous line must go before this one
            // is recorded and measured.
            Array.Clear(solo.Samples);
            solo.Record(line.Instrument, line.Notes);
            var gain = Loudness.Gain(Loudness.WhilePlaying(solo.Samples), player.Level);
            // The squares of the two factors add up to 2 at any pan, so moving a player sideways
            // keeps its total power.
            left.Add(solo.Samples, 0, gain * MathF.Sqrt(1 - player.Pan));
            right.Add(solo.Samples, 0, gain * MathF.Sqrt(1 + player.Pan));
            var echo = gain * player.Echo;
            for (var repeat = 1; repeat <= EchoRepeats && echo > 0; repeat++, echo *= EchoFalloff)
                (repeat % 2 == 0 ? left : right).Add(solo.Samples, repeat * EchoBeats * beat, echo);
        }

        var power = (Loudness.WhilePlaying(left.Samples) + Loudness.WhilePlaying(right.Samples)) / 2;
        return Tape.Master(Loudness.Gain(power, TuneLevel), left, right);
    }
}
