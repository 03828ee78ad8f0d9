/*
 * Reads a stretch of a stage from a short string in JSON and checks it while parsing. The nested
 * Reader splits the text into a shape and mob names, unrolls the weights and tests the number of
 * names against the shape. Text that fails raises a FormatException quoting what was written.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessaloom.Progression.Chapters;

/// <summary>
/// The member names are also the words accepted in the data, in upper or lower case, so renaming
/// one changes the format.
/// </summary>
public enum WaveShape
{
    Trickle,
    Swarm,
    Ring,
    Break,
    Elite,
    Boss,
    Bosses,
}

/// <summary>
/// A stretch of a stage, written as its shape and the roster names of its mobs. In <c>"swarm bat*3 footman"</c> three
/// bats come for every footman.
/// </summary>
[JsonConverter(typeof(Reader))]
public sealed record WavePlan(WaveShape Shape, string[] Mobs)
{
    public bool IsBossFight => Shape is WaveShape.Boss or WaveShape.Bosses;

    /// <summary>Its part of the stage's seconds. The clock stands still for a boss.</summary>
    public int Share => Shape switch
    {
        WaveShape.Trickle => 4,
        WaveShape.Swarm or WaveShape.Ring or WaveShape.Elite => 3,
        WaveShape.Break => 1,
        _ => 0,
    };

    private sealed class Reader : Shorthand<string, WavePlan>
    {
        protected override WavePlan Convert(string written, JsonSerializerOptions options)
        {
            // TryParse also accepts digits, so IsDefined is needed to refuse a number without a
            // member, such as 42.
            if (written.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var word, .. var names]
                || !Enum.TryParse(word, ignoreCase: true, out WaveShape shape) || !Enum.IsDefined(shape))
                throw new FormatException($"'{written}' must start with trickle, swarm, ring, break, elite, boss or bosses");

            // A weight becomes repetition: "bat*3 footman" gives bat, bat, bat, footman.
            var mobs = names.SelectMany(Repeated).ToArray();
            // The count is taken after the weights are unrolled, so "elite bat*2" passes with two
            // names, and a boss with "*2" fails because it counts as two.
            var (fits, wanted) = shape switch
            {
                WaveShape.Break => (mobs.Length == 0, "no mob"),
                WaveShape.Boss => (mobs.Length == 1, "one boss"),
                WaveShape.Elite => (mobs.Length >= 2, "the elite and then its escort"),
                _ => (mobs.Length >= 1, "at least one mob"),
            };
            return fits ? new WavePlan(shape, mobs) : throw new FormatException($"'{written}' must name {wanted}");
        }

        /// <summary>
        /// A weight runs from 1 to 99; "bat*0", "bat*100" and "bat*2*2" all end in the exception.
        /// </summary>
        private static IEnumerable<string> Repeated(string written) => written.Split('*') switch
        {
            [var name] => [name],
            [var name, var times] when int.TryParse(times, out var count) && count is > 0 and < 100 => Enumerable.Repeat(name, count),
            _ => throw new FormatException($"'{written}' must be a name, or a name with a weight such as 'bat*3'"),
        };
    }
}
