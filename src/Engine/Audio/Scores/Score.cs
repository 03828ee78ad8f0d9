/*
 * Lays a tune out on a grid of steps and hands the result over as a Sound. ToSound walks the
 * order, and AddSection appends each section's notes to the players' lines at the running step
 * count, so a title listed twice is written out twice. Time alone turns steps into seconds, swing
 * included. The file is checked and the notes are made at once; only the mixdown waits until the
 * samples are wanted.
 */
using Tessaloom.Engine.Audio.Synthesis;

namespace Tessaloom.Engine.Audio.Scores;

/// <summary>One looping tune as its file describes it: who plays, what they play in each section, and in what order.</summary>
internal sealed class Score
{
    private const string ChordsField = "chords";

    public required float Tempo { get; init; }
    public int BeatsPerBar { get; init; } = 4;
    public int StepsPerBeat { get; init; } = 2;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; init; }

    public required Dictionary<string, Player?> Players { get; init; }
    public required Dictionary<string, Dictionary<string, string?>?> Sections { get; init; }
    public required string Order { get; init; }

    private int BarSteps => BeatsPerBar * StepsPerBeat;

    private double Beat => 60.0 / Tempo;

    public Sound ToSound(string name, Place place, Orchestra orchestra)
    {
        // These checks come first because Beat, Time and the bar arithmetic divide by the values.
        place.CheckRange("tempo", Tempo, 30, 300);
        place.CheckRange("beatsPerBar", BeatsPerBar, 1, 16);
        place.CheckRange("stepsPerBeat", StepsPerBeat, 1, 12);
        place.CheckRange("swing", Swing, 0, 0.5f);
        var lines = Players.ToDictionary(seat => seat.Key, seat => Line.For(seat.Value, place["players"][seat.Key], orchestra));
        var steps = 0;
        foreach (var title in Order.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var section = Sections.GetValueOrDefault(title) ?? throw place["order"].Fault($"there is no section \"{title}\"");
            steps += AddSection(section, steps, lines, place["sections"][title]);
        }

        place["order"].Check(steps > 0, "is empty");
        // The loop lasts exactly its steps, with no room added for releases or echoes, so that the
        // next round starts on the beat.
        var seconds = Time(steps);
        return new Sound(name, (float)seconds, () => Mixdown.Render(lines.Values, seconds, Beat));
    }

    /// <returns>The section's length in steps, which its chords decide.</returns>
    private int AddSection(Dictionary<string, string?> section, int start, Dictionary<string, Line> lines, Place place)
    {
        // Harmony has one chord per step, so its length is the section's. In a bar of 8 steps,
        // "C,G" puts C under steps 0 to 3 and G under 4 to 7.
        var harmony = ReadHarmony(section.GetValueOrDefault(ChordsField), place[ChordsField]);
        foreach (var (player, text) in section.Where(entry => entry.Key != ChordsField))
        {
            var line = lines.GetValueOrDefault(player) ?? throw place[player].Fault("is not one of the players");
            var phrase = new Phrase(place[player].Require(text), BarSteps, place[player]);
            // A two-bar phrase plays twice over four bars, but a three-bar phrase is refused. This
            // also keeps the harmony index below within range.
            place[player].Check(harmony.Length % phrase.Steps == 0, "does not repeat evenly over the section's chords");
            for (var repeat = 0; repeat < harmony.Length; repeat += phrase.Steps)
            {
                foreach (var word in phrase.Words)
                {
                    var step = repeat + word.Start;
                    // Swing repeats every two steps, so the step's parity is enough to measure a
                    // length. At a swing of 0.2, a one-step word lasts 1.2 steps from an even step
                    // and 0.8 from an odd one, before Hold.
                    var length = (float)(Time(step % 2 + word.Steps) - Time(step % 2)) * line.Player.Hold;
                    foreach (var hz in phrase.Frequencies(word, harmony[step], line.Lowest))
                        line.Notes.Add(new Note(Time(start + step), length, hz, word.Strength * Accent(step)));
                }
            }
        }

        return harmony.Length;
    }

    /// <summary>The chord under each step. Chords joined by commas share their bar equally.</summary>
    private Chord[] ReadHarmony(string? text, Place place) =>
    [..
        from bar in place.Require(text).Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let chords = Array.ConvertAll(bar.Split(','), symbol => Chord.Parse(symbol, place))
        from step in Enumerable.Range(0, BarSteps)
        select chords[step * chords.Length / BarSteps],
    ];

    /// <summary>
    /// Even steps stay on the grid and odd ones come late. At tempo 120 with 2 steps per beat and a
    /// swing of 0.2, step 1 falls at 0.3 seconds instead of 0.25, and step 2 at 0.5.
    /// </summary>
    private double Time(int step) => (step + step % 2 * Swing) * Beat / StepsPerBeat;

    /// <summary>Leaning on the beat keeps a line from sounding typed.</summary>
    private float Accent(int step) => step % BarSteps == 0 ? 1 : step % StepsPerBeat == 0 ? 0.94f : 0.85f;
}
