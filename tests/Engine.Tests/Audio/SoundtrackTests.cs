/*
 * Renders the music and effects found in the game's own content folder and holds them to common
 * limits for length, loudness, peaks and clean edges. Sounds picks a group by the prefix of its
 * names, and CheckLoop measures one channel of a tune.
 */
using Tessaloom.Engine.Audio;

namespace Tessaloom.Engine.Tests.Audio;

/// <summary>Measures the sounds that ship with the game.</summary>
public sealed class SoundtrackTests
{
    private readonly SoundBank bank = new(ContentFolder.Locate());

    [Fact]
    public void Tunes_are_long_loops_of_even_loudness_that_neither_clip_nor_click()
    {
        var tunes = Sounds("music/");
        // Renders the tunes side by side first, as they are long and the checks below go through
        // them one after another.
        Parallel.ForEach(tunes, tune => tune.Render());

        Assert.All(tunes, tune =>
        {
            Assert.InRange(tune.Duration, 30, 70);
            CheckLoop(tune.Render().Channel(0));
            CheckLoop(tune.Render().Channel(1));
        });
    }

    [Fact]
    public void Effects_are_audible_leave_headroom_and_start_and_end_in_silence() => Assert.All(Sounds("sfx/"), effect =>
    {
        var samples = effect.Render().Channel(0);

        Assert.InRange(samples.Peak(), 0.03f, 0.85f);
        Assert.InRange(MathF.Abs(samples[0]), 0, 0.01f);
        // The last sample must be exactly zero and the average close to it, as an offset would be
        // cut off with a click.
        Assert.Equal(0, samples[^1]);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
    });

    private static void CheckLoop(float[] samples)
    {
        var level = samples.Decibels();
        Assert.InRange(level, -24, -21);
        Assert.InRange(samples.Peak(), 0.1f, 0.7f);
        // Each stretch of three seconds stays within 4 decibels of the whole. The last one is
        // skipped because it may be too short to compare.
        Assert.All(samples.Chunk(3 * Mixer.SampleRate).SkipLast(1), stretch => Assert.Equal(level, stretch.Decibels(), 4.0));

        // The step across the loop point is no bigger than the waveform's own steps just before and after it.
        var nearby = MathF.Max(samples[^64..].LargestStep(), samples[..64].LargestStep());
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, nearby);
    }

    private Sound[] Sounds(string prefix)
    {
        var sounds = bank.Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Select(bank.Get).ToArray();
        // Assert.All passes on an empty set, so without this a wrong prefix would go unnoticed.
        Assert.NotEmpty(sounds);
        return sounds;
    }
}
