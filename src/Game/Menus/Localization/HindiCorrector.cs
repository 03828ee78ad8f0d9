namespace Tessaloom.Menus.Localization;

/// <summary>Reshapes Devanagari for a font that keeps its conjuncts and vowel signs at private-use codes.</summary>
public static class HindiCorrector
{
    private const char VowelSignI = '\u093F';

    /// <summary>Applied in order, so a later row sees what an earlier one made.</summary>
    private static readonly GSUB[] Table =
    [
        new("\u091F\u094D\u091F", "\uF5A2\uF61F"),
        new("\u0926\u094D\u0926", "\uF45A"),
        new("\u0930\u0940", "\u0930\uF322"),
        new("\uF363\u0940", "\uF363\uF32A"),
    ];

    public static string Correct(string text) =>
        string.Join(' ', Table.Aggregate(text, (shaped, row) => shaped.Replace(row.source, row.dest)).Split(' ').Select(Reordered));

    // The sign is typed after its consonant but drawn before it.
    private static string Reordered(string word)
    {
        var letters = word.ToCharArray();
        for (var i = 1; i < letters.Length; i++)
        {
            if (letters[i] == VowelSignI)
                (letters[i - 1], letters[i]) = (letters[i], letters[i - 1]);
        }

        return new string(letters);
    }

    private readonly record struct GSUB(string source, string dest);
}
