/*
 * Turns an effect's layers into a Sound in two stages. ToSound checks the fields, reads the layers
 * into notes and works out the duration, so mistakes in the file surface at once. Render runs
 * later, when the Sound first needs its samples: it records all layers on one tape, adds the
 * echoes and sets the gain.
 */
using Tessaloom.Engine.Audio.Synthesis;

namespace Tessaloom.Engine.Audio.Scores;

/// <summary>One effect as its file describes it: a few layers of notes, brought to a stated loudness.</summary>
internal sealed class Recipe
{
    private const int EchoRepeats = 3;
    private const float EchoDelay = 0.11f;
    private const float HighestPeak = 0.8f;

    /// <summary>Decibels of the loudest tenth of a second.</summary>
    public required float Level { get; init; }

    public required Layer?[] Layers { get; init; }

    public float Echo { get; init; }
    public float Gap { get; init; } = 0.03f;
    public int Voices { get; init; } = 3;
    public float Vary { get; init; }

    public Sound ToSound(string name, Place place, Orchestra orchestra)
    {
        place.CheckRange("level", Level, -60, -6);
        place.CheckRange("echo", Echo, 0, 0.6f);
        place.CheckRange("vary", Vary, 0, 12);
        place["layers"].Check(Layers.Length > 0, "is empty");
        var lines = Layers.Select((layer, index) => Read(layer, place[$"layers[{index}]"], orchestra)).ToArray();
        // The tape's length is fixed beforehand, so it must hold the last release and the last
        // echo. One default hit needs 0.1 + 0.03 + 0.002 = 0.132 seconds, and 0.33 more with echo.
        // Max can rely on a note in each line, because a phrase without any is refused.
        var seconds = lines.Max(line => line.Notes.Max(note => note.Start + note.Length) + line.Instrument.Tail)
            + (Echo > 0 ? EchoRepeats * EchoDelay : 0) + 0.002;
        return new Sound(name, (float)seconds, () => Render(lines, seconds)) { Gap = Gap, MaxVoices = Voices, Vary = Vary };
    }

    private static (Instrument Instrument, Note[] Notes) Read(Layer? candidate, Place place, Orchestra orchestra)
    {
        var layer = place.Require(candidate);
        place.CheckRange("at", layer.At, 0, 10);
        place.CheckRange("step", layer.Step, 0.005f, 10);
        // A layer that names an instrument contributes only its notes, timing and gain. One that
        // doesn't is itself the instrument and keeps its gain there, so its notes are multiplied
        // by 1.
        var (instrument, gain) = layer.Use is null
            ? (Orchestra.Checked(layer, place), 1)
            : (orchestra.Get(layer.Use, place["use"]), layer.Gain);
        var phrase = new Phrase(layer.Notes, null, place["notes"]);
        return (instrument, [..
            from word in phrase.Words
            from hz in phrase.Frequencies(word)
            select new Note(layer.At + word.Start * layer.Step, word.Steps * layer.Step, hz, word.Strength * gain)]);
    }

    private Clip Render((Instrument Instrument, Note[] Notes)[] lines, double seconds)
    {
        var dry = new Tape(seconds);
        foreach (var (instrument, notes) in lines)
            dry.Record(instrument, notes);

        var tape = new Tape(seconds);
        // Repeat 0 is the dry sound, as any Echo to the power 0 is 1. An Echo of 0.5 then adds
        // 0.5, 0.25 and 0.125.
        for (var repeat = 0; repeat <= (Echo > 0 ? EchoRepeats : 0); repeat++)
            tape.Add(dry.Samples, repeat * EchoDelay, MathF.Pow(Echo, repeat));

        var gain = Loudness.Gain(Loudness.Powers(tape.Samples).Max(), Level);
        // The peak limit wins over the stated level: a tape peaking at 0.5 gets a gain of at most
        // 1.6.
        return Tape.Master(MathF.Min(gain, HighestPeak / tape.Samples.Max(MathF.Abs)), tape);
    }

    /// <summary>Notes for a named instrument or, without <see cref="Use"/>, for the one that its own fields describe.</summary>
    internal sealed record Layer : Instrument
    {
        public string? Use { get; init; }
        public string Notes { get; init; } = "x";
        public float At { get; init; }
        public float Step { get; init; } = 0.1f;
    }
}
