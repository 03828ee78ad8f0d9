using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessaloom.Menus.Localization;

/// <summary>
/// The key of a label that was given none: its English text without commas, with <c>\n</c> for a line break and with
/// <c>{0}</c>, <c>{1}</c> for its numbers. So "Stage 3" and "Stage 4" share one translation.
/// </summary>
public static partial class LabelKey
{
    public static string Of(string text)
    {
        var count = 0;
        return Number().Replace(text, _ => $"{{{count++}}}").Replace(",", "").Replace("\n", "\\n").Trim();
    }

    /// <summary>A pack's value with the numbers of the English text put in.</summary>
    public static string Fill(string value, string english)
    {
        var numbers = Number().Matches(english);
        return Placeholder().Replace(value.Replace("\\n", "\n"), place =>
            numbers.ElementAtOrDefault(int.Parse(place.Groups[1].ValueSpan, CultureInfo.InvariantCulture))?.Value ?? place.Value);
    }

    public static IEnumerable<string> PlaceholdersIn(string text) => Placeholder().Matches(text).Select(place => place.Value);

    // A tag with a colour or a size is carried over like a number.
    [GeneratedRegex(@"<\w+=[^>]*>|[0-9]+([.,:][0-9]+)*")]
    private static partial Regex Number();

    [GeneratedRegex(@"\{([0-9]{1,2})\}")]
    private static partial Regex Placeholder();
}
