namespace Tessaloom.Foundation.Alerts;

/// <summary>What a name that the player types must be like.</summary>
public static class NameRule
{
    /// <summary>Why the name is refused, or null.</summary>
    public static string? Refusal(string name) => name switch
    {
        _ when !name.All(letter => char.IsAsciiLetterOrDigit(letter) || char.IsWhiteSpace(letter)) =>
            "Name contains unsupported characters.",
        { Length: < 3 } => "Name is too short.",
        { Length: > 15 } => "Name is too long.",
        [' ', ..] => "Name cannot start with a space.",
        _ => null,
    };

    /// <summary>Tells the player when the name is refused.</summary>
    public static bool Accepts(string name)
    {
        if (Refusal(name) is not { } reason)
            return true;

        AlertPopupsManager.Instance.ToastMessage(reason, AlertPopupsManager.ToastStyles.Warning);
        return false;
    }
}
