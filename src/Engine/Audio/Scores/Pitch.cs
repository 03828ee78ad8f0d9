namespace Tessaloom.Engine.Audio.Scores;

/// <summary>Pitches are counted in semitones, with middle C (C4) at 60.</summary>
internal static class Pitch
{
    private const string Letters = "C.D.EF.G.A.B";

    public static float Hz(int pitch) => 440 * float.Exp2((pitch - 69) / 12f);

    /// <summary>Reads a name such as <c>F#4</c>.</summary>
    public static int Parse(string name, Place place) =>
        Letter(name, out var rest) is { } semitone && rest is [>= '0' and <= '8']
            ? 12 * (rest[0] - '0' + 1) + semitone
            : throw place.Fault($"\"{name}\" is not a note");

    /// <summary>Semitones above C of the letter and accidental that start the text.</summary>
    public static int? Letter(string text, out string rest)
    {
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[Math.Min(text.Length, accidental == 0 ? 1 : 2)..];
        return text is [>= 'A' and <= 'G', ..] ? Letters.IndexOf(text[0]) + accidental : null;
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
