/*
 * Renders one note of an instrument, with the layers chained to it, into a new buffer. Play sizes
 * the buffer and hands each layer to Add, which sums it in block by block: the helpers at the end
 * give pitch, cutoff and envelope as functions of time, then the oscillators and filter run sample
 * by sample. These are made afresh for each layer, so no state passes between notes.
 */
namespace Tessaloom.Engine.Audio.Synthesis;

/// <summary>Plays single notes. Every note starts and ends at zero, so none can click.</summary>
internal static class Synthesiser
{
    /// <summary>Samples between updates of the things that move slowly: pitch, cutoff and envelope.</summary>
    private const int Block = 16;

    private const float VibratoOnset = 0.25f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <param name="hz">The pitch, or zero for the instrument's own.</param>
    public static float[] Play(Instrument instrument, float hz, float length)
    {
        var samples = new float[Samples(length + instrument.Tail)];
        var seed = 0u;
        // Each layer fades over its own Release and fills only the front of the buffer, so Tail
        // must cover the longest Release or AsSpan throws.
        for (var layer = instrument; layer is not null; layer = layer.With)
            Add(samples.AsSpan(0, Samples(length + layer.Release)), layer, hz > 0 ? hz : layer.Hz, length, ++seed);

        return samples;
    }

    private static void Add(Span<float> output, Instrument sound, float hz, float length, uint seed)
    {
        var main = new Oscillator(sound.Wave, sound.Duty, 0, seed + (uint)hz);
        var twin = new Oscillator(sound.Wave, sound.Duty, 0.17f, ~seed);
        var modulator = new Oscillator(Wave.Sine, 0, 0, seed);
        var filter = new Filter(sound.Filter, sound.Resonance);
        // Half the detuning raises the main oscillator and half lowers its twin, which keeps the
        // pair centred on the pitch.
        var spread = Ratio(sound.Detune / 2);
        var level = 0f;
        for (var start = 0; start < output.Length; start += Block)
        {
            var block = output[start..Math.Min(start + Block, output.Length)];
            var time = (float)(start + block.Length) / Mixer.SampleRate;
            var wobble = MathF.Sin(MathF.Tau * sound.Rate * time);
            var step = MathF.Min(0.4f, hz * Ratio(Interval(sound, time, length, wobble)) / Mixer.SampleRate);
            // Oscillator takes at most one cycle off its phase, so whole cycles are dropped here;
            // a step of 2.3 samples the same sine as 0.3.
            var modulatorStep = step * spread * sound.FmRatio % 1;
            var depth = sound.Fm * Fall(time, sound.FmDecay);
            // Time is taken at the block's end, so the level climbs in a straight line to meet its
            // target there instead of jumping.
            var rise = (Level(sound, time, length, wobble) - level) / block.Length;
            if (sound.Cutoff > 0)
                filter.Tune(Cutoff(sound, time, length));

            foreach (ref var sample in block)
            {
                var shift = sound.Fm > 0 ? depth * modulator.Next(modulatorStep) : 0;
                var value = main.Next(step * spread, shift);
                if (sound.Detune > 0)
                    value = 0.7f * value + 0.45f * twin.Next(step / spread);

                level += rise;
                sample += level * (sound.Cutoff > 0 ? filter.Next(value) : value);
            }
        }
    }

    private static float Interval(Instrument sound, float time, float length, float wobble) =>
        sound.Bend * Fall(time, sound.BendTime)
        + sound.Slide * MathF.Min(1, time / length)
        + sound.Vibrato * wobble * MathF.Min(1, time / MathF.Min(VibratoOnset, length));

    private static float Level(Instrument sound, float time, float length, float wobble)
    {
        var held = time < sound.Attack
            ? time / sound.Attack
            : float.Lerp(sound.Sustain, 1, Fall(time - sound.Attack, sound.Decay));
        // One until the note's length, then down to zero over Release; squared below, it gives
        // 0.25 halfway through.
        var open = Math.Clamp(1 - (time - length) / sound.Release, 0, 1);
        return sound.Gain * held * open * open * (1 - sound.Tremolo * (1 - wobble) / 2);
    }

    private static float Cutoff(Instrument sound, float time, float length)
    {
        if (sound.CutoffEnd <= 0)
            return sound.Cutoff;

        var progress = MathF.Min(1, time / (sound.CutoffTime > 0 ? sound.CutoffTime : length));
        // Glides by equal ratios, not equal steps: from 4000 to 1000 it passes 2000 halfway.
        return sound.Cutoff * MathF.Pow(sound.CutoffEnd / sound.Cutoff, progress);
    }

    /// <summary>Falls from one to a twentieth in the given time, and on towards nothing.</summary>
    private static float Fall(float time, float seconds) => MathF.Exp(MathF.Max(-20, -3 * time / seconds));

    private static float Ratio(float semitones) => float.Exp2(semitones / 12);
}
