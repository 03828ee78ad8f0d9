namespace Tessaloom.Theme;

public static partial class Ui
{
    /// <summary>A length of play: 3:05.</summary>
    public static string Minutes(int seconds) => $"{seconds / 60}:{seconds % 60:D2}";

    /// <summary>A wait of less than a day: 05:03:09.</summary>
    public static string Countdown(TimeSpan left) => $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
}
