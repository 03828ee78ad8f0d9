namespace Tessaloom.Engine.Audio.Synthesis;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>How a note sounds. Times are seconds and intervals semitones; docs/CONTENT.md explains each field.</summary>
internal record Instrument
{
    public Wave Wave { get; init; }

    /// <summary>The pitch of a plain hit, which names no note.</summary>
    public float Hz { get; init; } = 440;

    public float Gain { get; init; } = 1;
    public float Duty { get; init; } = 0.5f;
    public float Detune { get; init; }

    public float Attack { get; init; } = 0.002f;
    public float Decay { get; init; } = 0.2f;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.03f;

    public float Bend { get; init; }
    public float BendTime { get; init; } = 0.05f;
    public float Slide { get; init; }
    public float Vibrato { get; init; }
    public float Tremolo { get; init; }
    public float Rate { get; init; } = 5.5f;

    public float Fm { get; init; }
    public float FmRatio { get; init; } = 1;
    public float FmDecay { get; init; } = 0.3f;

    public FilterKind Filter { get; init; }
    public float Cutoff { get; init; }
    public float CutoffEnd { get; init; }
    public float CutoffTime { get; init; }
    public float Resonance { get; init; } = 0.7f;

    /// <summary>A second instrument that doubles every note.</summary>
    public Instrument? With { get; init; }

    /// <summary>How long a note rings on after it is let go.</summary>
    internal float Tail => MathF.Max(Release, With?.Tail ?? 0);
}
