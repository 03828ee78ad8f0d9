using System.Security.Cryptography;
using System.Text.Json;

namespace Tessaloom.Engine.Storage;

/// <summary>A file that is changed in memory and committed whole, off the frame thread, with its last good state kept.</summary>
public abstract class StoredFile(string path, Disk disk) : IDisposable
{
    private const int FramesBetweenRetries = 300;

    private Task<Exception?>? writing;
    private bool changed;
    private bool isFailing;
    private int framesUntilRetry;

    /// <summary>The first of a run of commits failed. The changes are kept and tried again.</summary>
    public event Action<Exception>? CommitFailed;

    public string Path { get; protected set; } = path;

    protected Disk Disk { get; } = disk;

    /// <summary>Call between frames, so that the writes of one frame reach the disk together or not at all.</summary>
    public void Commit()
    {
        if (writing is { IsCompleted: false })
            return;

        FinishWrite();
        if (framesUntilRetry > 0)
            framesUntilRetry--;
        else if (changed)
            writing = StartWrite();
    }

    /// <summary>Commits and waits for the disk.</summary>
    public void Flush()
    {
        FinishWrite();
        if (changed)
            writing = StartWrite();
        FinishWrite();
    }

    public void Dispose() => Flush();

    protected static bool IsDamage(Exception error) => error is JsonException or CryptographicException;

    protected void MarkChanged() => changed = true;

    protected abstract byte[] Snapshot();

    /// <summary>Takes over a file's content, or throws and changes nothing.</summary>
    protected abstract void Restore(byte[] file);

    /// <summary>Reads the file or, failing that, its backup. A damaged one is set aside, never overwritten.</summary>
    /// <returns>What was wrong with the first that was damaged, if one was.</returns>
    protected Exception? Read()
    {
        Exception? damage = null;
        foreach (var candidate in new[] { Path, Path + ".bak" }.Where(File.Exists))
        {
            try
            {
                Restore(File.ReadAllBytes(candidate));
                changed |= candidate != Path;
                break;
            }
            catch (Exception error) when (IsDamage(error))
            {
                damage ??= error;
                File.Move(candidate, Disk.Beside(Path, "unreadable"));
            }
        }

        return damage;
    }

    private Task<Exception?> StartWrite()
    {
        var (target, content) = (Path, Snapshot());
        changed = false;
        return Task.Run<Exception?>(() =>
        {
            try
            {
                Disk.Write(target + ".new", content);
                Disk.Replace(target + ".new", target, target + ".bak");
                return null;
            }
            catch (Exception error) when (Disk.IsFault(error))
            {
                return error;
            }
        });
    }

    private void FinishWrite()
    {
        if (writing is not { } write)
            return;

        writing = null;
        var (fault, wasFailing) = (write.Result, isFailing);
        isFailing = fault is not null;
        changed |= isFailing;
        framesUntilRetry = isFailing ? FramesBetweenRetries : 0;
        if (fault is not null && !wasFailing)
            CommitFailed?.Invoke(fault);
    }
}
