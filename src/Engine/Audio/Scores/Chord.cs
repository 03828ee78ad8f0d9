namespace Tessaloom.Engine.Audio.Scores;

/// <summary>A chord symbol such as <c>F#m7</c>. Accompaniments are written as its degrees, so one bar fits any harmony.</summary>
internal sealed class Chord(int root, int[] intervals)
{
    public static Chord Parse(string symbol, Place place)
    {
        var root = Pitch.Letter(symbol, out var quality);
        int[]? intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "dim" => [0, 3, 6],
            "sus" => [0, 5, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "m7b5" => [0, 3, 6, 10],
            _ => null,
        };
        return root is null || intervals is null ? throw place.Fault($"\"{symbol}\" is not a chord") : new(root.Value, intervals);
    }

    /// <summary>All the notes within one octave, which keeps the movement from chord to chord small.</summary>
    public int[] Voicing(int lowest) => [.. intervals.Select(interval => Pitch.Above(lowest, root + interval))];

    /// <summary>Null for a degree that chords do not have. The seventh of a triad is its octave.</summary>
    public int? Degree(int degree, int lowest) => degree switch
    {
        1 or 3 or 5 => Pitch.Above(lowest, root) + intervals[degree / 2],
        7 => Pitch.Above(lowest, root) + (intervals.Length > 3 ? intervals[3] : 12),
        8 or 10 or 12 or 15 => Degree(degree - 7, lowest) + 12,
        _ => null,
    };
}
