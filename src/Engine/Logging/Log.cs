namespace Tessaloom.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nobody caught: always a fault of the program.</summary>
    Crash,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>A world's log. An interpolated info line is not even formatted while no sink wants one.</summary>
public sealed class Log
{
    private readonly List<(LogLevel Least, Action<LogEntry> Write)> sinks = [];

    public bool WantsInfo { get; private set; }

    public void AddSink(LogLevel least, Action<LogEntry> write)
    {
        sinks.Add((least, write));
        WantsInfo |= least == LogLevel.Info;
    }

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Info(ref InfoText text) => Info(text.Finish());

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public void Crash(Exception error) => Write(LogLevel.Crash, error.ToString());

    /// <summary>Runs somebody else's code so that its failure does not end the frame.</summary>
    public void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Crash(error);
        }
    }

    private void Write(LogLevel level, string text)
    {
        foreach (var (least, write) in sinks)
        {
            if (level >= least)
                write(new LogEntry(level, text));
        }
    }
}
