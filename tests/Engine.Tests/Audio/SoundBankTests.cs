/*
 * Loads and renders sounds from an AudioFolder to check the pitch and timing of scores, the purity
 * of waveforms and the faults reported for broken content. Tests that need other content write it
 * before they first use the bank.
 */
using Tessaloom.Engine.Audio;

namespace Tessaloom.Engine.Tests.Audio;

public sealed class SoundBankTests : IDisposable
{
    private readonly AudioFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_score_plays_its_notes_and_chord_degrees_in_tune_and_in_time()
    {
        const int second = Mixer.SampleRate;
        var samples = folder.Bank.Get("music/tune").Render().Channel(0);
        // Both stretches hold a single sine, so its strength must equal the peak. The first half
        // second is left out because the last note still rings there. Degree 5 of an A minor chord
        // is E, at 659.26 Hz.
        var (first, last) = (samples[(second / 2)..second], samples[^(second / 2)..]);

        Assert.Equal(2 * second, samples.Length);
        Assert.Equal(first.Peak(), first.Strength(440), 0.002);
        Assert.Equal(last.Peak(), last.Strength(659.26), 0.002);
        Assert.True(samples[..(second / 10)].Strength(659.26) > last.Peak() / 2, "The last note should ring over the loop point.");
    }

    /// <summary>
    /// A plain saw or square has a ninth harmonic of 1/9, about 0.11 of the fundamental, and a
    /// triangle 1/81, about 0.012. The limits lie some ten times lower.
    /// </summary>
    [Theory]
    [InlineData("saw", 0.01)]
    [InlineData("square", 0.01)]
    [InlineData("triangle", 0.001)]
    public void High_notes_do_not_alias(string wave, double limit)
    {
        folder.Write("sfx/high.json", $$"""
            { "high": { "level": -12, "layers": [{ "wave": "{{wave}}", "hz": 4000, "sustain": 1, "step": 1 }] } }
            """);
        // Over one whole second both frequencies complete whole cycles, so neither leaks into the
        // other's measurement.
        var samples = folder.Bank.Get("sfx/high").Render().Channel(0)[..Mixer.SampleRate];

        // The ninth harmonic lies beyond what the sample rate can hold, and folds back to here.
        Assert.InRange(samples.Strength(Mixer.SampleRate - 9 * 4000) / samples.Strength(4000), 0, limit);
    }

    [Theory]
    [InlineData("music/tune.json", "A4:4", "H4:4", "sections.A.lead")]
    [InlineData("music/tune.json", "A4:4", "A4:3", "sections.A.lead")]
    [InlineData("music/tune.json", "5:4", "5:4 | 1:8", "sections.A.lead")]
    [InlineData("music/tune.json", "Am", "Amin", "sections.A.chords")]
    [InlineData("music/tune.json", "\"order\": \"A", "\"order\": \"B", "order")]
    [InlineData("music/tune.json", "tone", "tuba", "players.lead.use")]
    [InlineData("music/tune.json", "120", "0", "tempo")]
    [InlineData("sfx/tones.json", "A4", "5", "beep.layers[0].notes")]
    [InlineData("sfx/tones.json", "\"hz\"", "\"hertz\"", "$.swarm.layers[0].hertz")]
    [InlineData("instruments.json", "\"sustain\": 1", "\"with\": { \"decay\": 0 }", "tone.with.decay")]
    public void A_fault_names_its_file_and_field(string file, string sound, string broken, string field)
    {
        folder.Replace(file, sound, broken);

        // ToList makes the lazy query run, and fetching all names reaches the broken file wherever
        // the fault shows up. A broken instruments.json must be blamed itself, not the sound that
        // uses it.
        var fault = Assert.Throws<ContentException>(() => folder.Bank.Names.Select(folder.Bank.Get).ToList());

        Assert.Equal(($"audio/{file}", field), (fault.File, fault.Field));
    }

    [Fact]
    public void An_unknown_name_is_a_fault()
    {
        Assert.False(folder.Bank.Contains("sfx/boop"));
        // There is no file field to point at, so the fault's Field carries the name that was asked
        // for.
        Assert.Equal("sfx/boop", Assert.Throws<ContentException>(() => folder.Bank.Get("sfx/boop")).Field);
    }
}
