/*
 * Plays the tones of an AudioFolder through a Mixer and checks the voices or the samples that come
 * out. Advance moves game time on and Mix fills a buffer, so a test that never mixes behaves like
 * a game without a sound device. Sounds from Rendered can be heard at once, while those taken
 * straight from the bank may still have to be synthesised.
 */
using Tessaloom.Engine.Audio;

namespace Tessaloom.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly AudioFolder folder = new();
    private readonly Mixer mixer = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Without_a_device_voices_fade_and_end_and_nothing_is_synthesised()
    {
        var (tune, beep) = (folder.Bank.Get("music/tune"), folder.Bank.Get("sfx/beep"));
        var music = mixer.Play(tune, Track.Music, volume: 0, loop: true);
        var effect = mixer.Play(beep, Track.Effects);
        // The fade takes one second from volume 0, so a quarter of a second later the volume is
        // 0.25.
        music.FadeTo(1, 1);

        mixer.Advance(0.25f);
        Assert.Equal((0.25f, true), (music.Volume, effect.IsPlaying));

        mixer.Advance(60);
        Assert.Equal((1f, true, false), (music.Volume, music.IsPlaying, effect.IsPlaying));
        Assert.False(tune.IsRendered || beep.IsRendered);
    }

    [Fact]
    public void An_ended_voice_has_no_hold_on_the_sound_that_took_its_channel()
    {
        var old = mixer.Play(folder.Bank.Get("sfx/beep"), Track.Effects);
        for (var frame = 0; frame < 60; frame++)
            mixer.Advance(1 / 60f);

        // The beep has ended within the second just played, so the old handle must no longer reach
        // the mixer.
        var current = mixer.Play(folder.Bank.Get("sfx/beep"), Track.Effects);
        old.Volume = 0;
        old.Stop();

        Assert.Equal((true, 1f), (current.IsPlaying, current.Volume));
    }

    [Fact]
    public void Repeats_within_the_gap_are_dropped_and_the_oldest_voice_makes_way()
    {
        var started = 0;
        mixer.Played += _ => started++;
        var voices = new List<Voice>();
        for (var frame = 0; frame < 3; frame++)
        {
            // Of 200 calls in a frame one starts, and 0.06 seconds later the gap of 0.05 has
            // passed. Voices 0, 200 and 400 start, and as the beep allows two at a time, voice 0
            // gives way.
            voices.AddRange(Enumerable.Range(0, 200).Select(_ => mixer.Play(folder.Bank.Get("sfx/beep"), Track.Effects)));
            mixer.Advance(0.06f);
        }

        Assert.Equal(3, started);
        Assert.Equal([200, 400], voices.Index().Where(voice => voice.Item.IsPlaying).Select(voice => voice.Index));
    }

    [Fact]
    public void A_swarm_of_effects_neither_clips_nor_allocates_nor_pushes_out_the_music()
    {
        var music = mixer.Play(folder.Rendered("music/tune"), Track.Music, loop: true);
        var buffer = new float[2048];
        // Rendering and the buffer come before the first reading, so that their allocations are
        // not counted.
        folder.Rendered("sfx/swarm");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
            mixer.Play(folder.Bank.Get("sfx/swarm"), Track.Effects);

        mixer.Advance(1 / 60f);
        mixer.Mix(buffer);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(buffer.Peak(), 0.9f, 0.99f);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_loop_goes_round_and_is_muted_unmuted_and_stopped_without_a_click()
    {
        var music = mixer.Play(folder.Rendered("music/tune"), Track.Music, loop: true);
        mixer.SetMuted(Track.Effects, true);
        // This passes the loop point at 2 and 4 seconds. The mute then falls 0.3005 seconds into a
        // round, which is 132.22 cycles of 440 Hz, so it does not land on a whole cycle.
        var playing = mixer.Listen(4.3005f);
        mixer.SetMuted(Track.Music, true);
        var muted = mixer.Listen(0.1f);
        mixer.SetMuted(Track.Music, false);
        var resumed = mixer.Listen(0.1003f);
        music.Stop();
        var stopped = mixer.Listen(0.1f);

        // The first 500 samples after a mute or stop are left for the fade; beyond them there must
        // be exact silence.
        Assert.True(playing[^500..].Peak() > 0.05f && resumed.Peak() > 0.05f);
        Assert.Equal((0f, 0f), (muted[500..].Peak(), stopped[500..].Peak()));
        Assert.InRange(playing.Concat(muted).Concat(resumed).Concat(stopped).ToArray().LargestStep(), 0, 0.02f);
    }

    [Fact]
    public void Pitch_and_volume_are_heard_even_after_a_slow_frame()
    {
        var beep = folder.Rendered("sfx/beep");
        mixer.Play(beep, Track.Effects, volume: 0.5f, pitch: 2);
        // The beep is shorter than this frame, yet it must still be heard in full afterwards, at
        // 880 Hz and half its peak.
        mixer.Advance(2);

        Assert.Equal(beep.Render().Channel(0).Peak() / 2, mixer.Listen(0.2f).Strength(880), 0.01);
    }

    [Fact]
    public void Mixing_has_a_sound_rendered_in_the_background_and_then_plays_it()
    {
        mixer.Play(folder.Bank.Get("music/tune"), Track.Music, loop: true);

        Assert.Equal(0, mixer.Listen(0.01f).Peak());
        // Listen runs again on each try, so the mixer is asked repeatedly until the background
        // render is done.
        Assert.True(SpinWait.SpinUntil(() => mixer.Listen(0.01f).Peak() > 0, TimeSpan.FromMinutes(1)));
    }
}
