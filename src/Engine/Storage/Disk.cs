namespace Tessaloom.Engine.Storage;

/// <summary>The two steps of a commit. Tests override them to cut one off or to fill the disk.</summary>
/// <param name="durable">False skips the flush, for folders that are thrown away.</param>
public class Disk(bool durable = true)
{
    /// <summary>Writes a whole file that only its owner can read.</summary>
    public virtual void Write(string path, byte[] content)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var file = new FileStream(path, options);
        file.Write(content);
        file.Flush(flushToDisk: durable);
    }

    /// <summary>Puts the draft in the file's place in one step. What was there becomes the backup.</summary>
    public virtual void Replace(string draft, string path, string backup)
    {
        if (File.Exists(path))
            File.Replace(draft, path, backup);
        else
            File.Move(draft, path);
    }

    public static bool IsFault(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The first of <c>path.label-1</c>, <c>path.label-2</c> and so on that is not taken.</summary>
    internal static string Beside(string path, string label) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.{label}-{n}").First(name => !File.Exists(name));
}
