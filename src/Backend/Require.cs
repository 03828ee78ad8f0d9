namespace Tessaloom.Backend;

/// <summary>Checks on what a caller sent. Each refuses the call or lets it go on.</summary>
internal static class Require
{
    public static void That(bool condition, ErrorKind kind, string message)
    {
        if (!condition)
            throw new Refusal(kind, message);
    }

    public static void AtMost(int limit, long size, string what) =>
        That(size <= limit, ErrorKind.TooLarge, $"The {what} is too large.");

    /// <summary>One line of text, which may be empty.</summary>
    public static string Line(string text, string what, int limit = Limits.LabelLength)
    {
        AtMost(limit, text.Length, what);
        That(!text.Any(char.IsControl), ErrorKind.Invalid, $"The {what} holds unsupported characters.");
        return text;
    }

    /// <summary>One line of text that names something, and so may not be empty.</summary>
    public static string Label(string text, string what, int limit = Limits.LabelLength)
    {
        That(!string.IsNullOrWhiteSpace(text), ErrorKind.Invalid, $"The {what} is missing.");
        return Line(text, what, limit);
    }

    public static void Page(int size, int start) =>
        That(size is > 0 and <= Limits.PageSize && start >= 0, ErrorKind.Invalid, "The page is out of range.");

    public static IEnumerable<string> Ids(IReadOnlyList<string> ids)
    {
        AtMost(Limits.PageSize, ids.Count, "list of ids");
        return ids.OfType<string>();
    }
}
