/*
 * Keeps recent log entries in memory and shows the newest in a scrolling label. The constructor
 * registers Record as a sink, which queues entries and marks the text stale. LateUpdate then
 * rebuilds the label at most once a frame, however many entries came in, while GetAllLogs returns
 * everything still queued.
 */
namespace Tessaloom.Developer;

/// <summary>The log on the screen. It records from the moment it is made, whether or not it is shown.</summary>
public sealed class LogConsole : Component
{
    private const int Kept = 5000;
    private const int Listed = 120;
    private const int LongestListed = 400;

    private readonly Queue<LogEntry> entries = [];
    private bool isStale = true;

    public LogConsole() => World.Log.AddSink(LogLevel.Info, Record);

    public required Label Lines { get; init; }

    public required ScrollView Scroll { get; init; }

    public string GetAllLogs() => string.Concat(entries.Select(entry => entry.Text + "\n"));

    public void Toggle() => Node.Active = !Node.Active;

    public void Clear()
    {
        entries.Clear();
        isStale = true;
    }

    protected override void LateUpdate()
    {
        if (!isStale)
            return;

        // Read before the text changes, since new lines alter Range; within one unit of the end
        // counts as following.
        var follows = Scroll.Scrolled >= Scroll.Range - 1;
        (Lines.Text, isStale) = (entries.Count == 0 ? "The log is empty." : string.Join('\n', entries.TakeLast(Listed).Select(Line)), false);
        // Lays out now so that Range covers the new text before the view jumps to its end.
        Scroll.Canvas?.LayOut();
        if (follows)
            Scroll.Scrolled = Scroll.Range;
    }

    private static string Line(LogEntry entry)
    {
        // Tags are stripped before the cut and escaping comes after it, so the cut can split
        // neither.
        var text = Markup.Strip(entry.Text).Trim();
        var color = entry.Level switch { LogLevel.Info => Palette.Lilac, LogLevel.Warning => Palette.Gold, _ => Palette.Red };
        return $"<color={color}>{Markup.Escape(text.Length > LongestListed ? text[..LongestListed] + "..." : text)}</color>";
    }

    private void Record(LogEntry entry)
    {
        if (entries.Count == Kept)
            entries.Dequeue();
        entries.Enqueue(entry);
        isStale = true;
    }
}
