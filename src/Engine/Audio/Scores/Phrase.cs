/*
 * Parses notation into words as soon as it is constructed, each with its symbol, start step,
 * length and strength. Symbols stay unread until Frequencies is asked for them, since the same
 * degree or whole chord gives other notes under another chord. A wrong symbol is therefore
 * reported there and not by the constructor.
 */
namespace Tessaloom.Engine.Audio.Scores;

/// <summary>A line of notation, split into bars by <c>|</c> and timed in steps.</summary>
internal sealed class Phrase
{
    private const string Rest = ".";
    private const string Hit = "x";
    private const string SoftHit = "o";
    private const string WholeChord = "*";

    private readonly List<Word> words = [];
    private readonly Place place;

    /// <param name="barSteps">What every bar must add up to, or null where there are no bars.</param>
    public Phrase(string text, int? barSteps, Place place)
    {
        this.place = place;
        foreach (var (index, bar) in text.Split('|').Index())
        {
            // Steps runs on across bars, so the bar's length is the difference. An empty bar, as
            // after a trailing bar line, counts 0 steps and fails when bars are fixed.
            var start = Steps;
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                Read(word);

            if (barSteps is not null && Steps - start != barSteps)
                throw place.Fault($"bar {index + 1} has {Steps - start} steps, not {barSteps}");
        }

        place.Check(words.Count > 0, "has no notes");
    }

    public int Steps { get; private set; }

    public IReadOnlyList<Word> Words => words;

    /// <summary>The frequencies that a word stands for; zero is the instrument's own.</summary>
    public float[] Frequencies(Word word, Chord? chord = null, int lowest = 0)
    {
        if (word.Symbol is Hit or SoftHit)
            return [0];

        if (word.Symbol == WholeChord && chord is not null)
            return [.. chord.Voicing(lowest).Select(Pitch.Hz)];

        // A number is tried as a chord degree first. With no chord, or with a degree such as 9
        // that chords lack, it falls through to the note parser, which refuses it.
        var degree = int.TryParse(word.Symbol, out var number) ? chord?.Degree(number, lowest) : null;
        return [Pitch.Hz(degree ?? Pitch.Parse(word.Symbol, place))];
    }

    private void Read(string word)
    {
        // Only hits and rests may be run together: "x..o" is four steps, while "x:4" is one hit
        // four steps long.
        if (word.All(letter => letter.ToString() is Hit or SoftHit or Rest))
        {
            foreach (var letter in word)
                Append(letter.ToString(), 1);
        }
        else if (word.Split(':', 2) is [var symbol, var length])
        {
            place.Check(int.TryParse(length, out var steps) && steps is > 0 and <= 256, $"\"{word}\" needs a number of steps");
            Append(symbol, steps);
        }
        else
        {
            Append(word, 1);
        }
    }

    private void Append(string symbol, int steps)
    {
        // A rest adds no word but still moves Steps on, which places the words after it.
        if (symbol != Rest)
            words.Add(new Word(symbol, Steps, steps, symbol == SoftHit ? 0.45f : 1));

        Steps += steps;
    }

    internal readonly record struct Word(string Symbol, int Start, int Steps, float Strength);
}
