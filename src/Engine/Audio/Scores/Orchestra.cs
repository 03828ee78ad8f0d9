/*
 * Reads a file of instruments once, when constructed, and refuses the whole file if any entry is
 * empty or out of range. Lookups by name then need no further checks and blame the field that
 * asked, not the instrument file. The same check serves effect layers that describe their own
 * instrument.
 */
using Tessaloom.Engine.Audio.Synthesis;

namespace Tessaloom.Engine.Audio.Scores;

/// <summary>The named instruments that scores and recipes share.</summary>
internal sealed class Orchestra(ContentFolder content, string file)
{
    private readonly Dictionary<string, Instrument> instruments = content.ReadJson<Dictionary<string, Instrument?>>(file)
        .ToDictionary(entry => entry.Key, entry => Checked(entry.Value, new Place(file, entry.Key)));

    public Instrument Get(string name, Place user) =>
        instruments.GetValueOrDefault(name) ?? throw user.Fault($"there is no instrument \"{name}\" in {file}");

    /// <summary>Refuses the values that would divide by zero or click, while there is still a field to blame.</summary>
    public static Instrument Checked(Instrument? candidate, Place place)
    {
        var instrument = place.Require(candidate);
        place.CheckRange("hz", instrument.Hz, 10, 16000);
        place.CheckRange("duty", instrument.Duty, 0.05f, 0.95f);
        place.CheckRange("detune", instrument.Detune, 0, 24);
        place.CheckRange("attack", instrument.Attack, 0.001f, 10);
        place.CheckRange("decay", instrument.Decay, 0.001f, 30);
        place.CheckRange("release", instrument.Release, 0.005f, 10);
        place.CheckRange("bendTime", instrument.BendTime, 0.001f, 10);
        place.CheckRange("fmDecay", instrument.FmDecay, 0.001f, 30);
        place.CheckRange("resonance", instrument.Resonance, 0.3f, 20);
        // The doubling instrument passes the same checks, down the whole chain; a bad attack there
        // is reported under a field such as lead.with.attack.
        if (instrument.With is not null)
            Checked(instrument.With, place["with"]);

        return instrument;
    }
}
