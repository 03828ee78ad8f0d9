using System.Text.Json;

namespace QFirebase;

/// <summary>Analytics events as JSON lines in the data folder. A full file becomes the one older file that is kept.</summary>
public sealed class AnalyticsJournal(string path, long capBytes = 512 * 1024) : IDisposable
{
    private Task writing = Task.CompletedTask;

    /// <summary>The file, with everything logged so far in it.</summary>
    public string Flush()
    {
        writing.Wait();
        return path;
    }

    /// <returns>Why the file cannot be written, or null when it can.</returns>
    public string? Check()
    {
        try
        {
            new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
            return null;
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            return error.Message;
        }
    }

    public void Log(string name, IEnumerable<(string Name, object Value)> parameters)
    {
        var values = new OrderedDictionary<string, object>(parameters.Select(p => KeyValuePair.Create(p.Name, p.Value)));
        writing =
            writing.ContinueWith(_ => Append(JsonSerializer.Serialize(new { name, parameters = values })), TaskScheduler.Default);
    }

    public void Dispose() => Flush();

    private void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= capBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            // A lost event is not worth the player's attention.
        }
    }
}
