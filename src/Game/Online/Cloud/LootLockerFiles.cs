using Tessaloom.Backend.Calls;
using Tessaloom.Online.Session;

namespace Tessaloom.Online.Cloud;

/// <summary>Keeps a copy of the save file on the backend: settled once at start-up, then updated after every save.</summary>
public sealed class LootLockerFiles() : BackendService<LootLockerFiles>("LLFiles")
{
    public const string Purpose = "GAME_SAVE";

    /// <summary>Known only once start-up has settled the two copies, so a launch that could not uploads nothing.</summary>
    private (int FileId, CloudLineage Lineage)? cloud;
    private BackendCall<Backend.Done>? inFlight;
    private bool behind;

    public CoroutineQueueRunLatest Queue => field ??= new CoroutineQueueRunLatest(job => StartJob(job));

    public bool ByteArrayLoaded { get; private set; }

    /// <summary>Start-up settled the two copies, so this launch uploads its saves.</summary>
    public bool IsInStep => cloud is not null;

    public void LootLockerLoadGameFromCloud() => StartJob(LoadFromCloud());

    /// <summary>The cloud copy that replaced the local file would not load: the local file comes back, and this launch uploads nothing.</summary>
    /// <returns>Whether this launch had replaced the local file.</returns>
    public bool PutBackLocalCopy()
    {
        if (!World.Saves.UndoReplace())
            return false;

        cloud = null;
        Error("The cloud copy could not be loaded, so the local file stays in use and nothing is uploaded.");
        return true;
    }

    public void LootLockerSaveGameToCloud(string saver)
    {
        behind = true;
        Queue.Run(Upload(saver));
    }

    private CloudLineage ReadLineage() =>
        new(World.Saves, $"{World.Backend.Name} {LootLockerPlayerAuth.Instance.LootLockerPlayerULID}");

    private IEnumerable<Wait> LoadFromCloud()
    {
        Info("Loading started.");
        ByteArrayLoaded = false;
        World.Backend.BeforeClosing(FinishUploading);
        var listing = World.Backend.Send(new ListFiles());
        yield return listing.Answered;
        if (listing.Reply.Value is { } files)
        {
            Info($"Successfully retrieved from LL Player Files: {files.Count}");
            var saves = files.Where(file => file.Purpose == Purpose).ToList();
            if (saves.Count > 1)
                Error($"More than 1 save files retrieved from LL Player Files: {saves.Count}");
            yield return Wait.For(StartJob(saves.Count == 0 ? UploadFirstCopy() : Fetch(saves[^1].Id)));
        }
        else
        {
            Error("Error retrieving from LL Player Files.");
        }

        ByteArrayLoaded = true;
        Info("Loading done.");
    }

    private IEnumerable<Wait> UploadFirstCopy()
    {
        var (lineage, content) = (ReadLineage(), World.Saves.LoadRawBytes());
        lineage.Offer(content);
        var call = World.Backend.Send(new UploadFile(World.Saves.FileName, Purpose, content));
        yield return call.Answered;
        if (Report(call.Reply.Success, "Uploaded game save to LL Player Files.", "Error uploading game save to LL Player Files."))
            cloud = (call.Reply.Value!.Id, lineage);
    }

    private IEnumerable<Wait> Fetch(int fileId)
    {
        var record = World.Backend.Send(new GetFile(fileId));
        yield return record.Answered;
        if (!Report(record.Reply.Success, $"Successfully retrieved save file: {fileId}", "Error retrieving save file."))
            yield break;

        var download = World.Backend.Send(new Download(record.Reply.Value!.Url));
        yield return download.Answered;
        if (Report(download.Reply.Success, "Save text loaded.", $"Url download error: {download.Reply.Error}"))
            Settle(fileId, download.Reply.Value!);
    }

    private void Settle(int fileId, byte[] content)
    {
        var inStep = World.Saves.LoadRawBytes().AsSpan().SequenceEqual(content);
        var onlyLocalChanged = !inStep && ReadLineage().GrewFrom(content);
        if (!inStep && !onlyLocalChanged && !World.Saves.TryReplace(content, Time.LootLockerServerTime.DateCreatedKey, nameof(User)))
        {
            Error("The cloud copy is not a valid save, or the local file could not be kept beside it. Nothing was replaced.");
            return;
        }

        cloud = (fileId, ReadLineage());
        cloud.Value.Lineage.Confirm(content);
        if (onlyLocalChanged)
            LootLockerSaveGameToCloud(nameof(LootLockerFiles));
    }

    private IEnumerable<Wait> Upload(string saver)
    {
        Info($"Saving {saver} started.");
        if (cloud is not var (fileId, lineage))
        {
            Error("This shouldn't happen.");
            yield break;
        }

        // Read at once, the save could hold a price that was paid and not yet the goods.
        yield return Wait.EndOfFrame;
        var content = World.Saves.LoadRawBytes();
        lineage.Offer(content);
        behind = false;
        inFlight = World.Backend.Send(new UpdateFile(fileId, content));
        yield return inFlight.Answered;
        var arrived = inFlight.Reply.Success;
        Report(arrived, "Successfully updated game save to LL Player Files.", "Error updating game save to LL Player Files.");
        if (arrived)
            lineage.Confirm(content);
        behind |= !arrived;
        Info($"Saving {saver} done.");
    }

    private void FinishUploading()
    {
        // An upload that is still under way could arrive after a newer one.
        if (cloud is not var (fileId, lineage) || inFlight?.WaitBriefly().Error == Backend.BackendError.TimedOut || !behind)
            return;

        var content = World.Saves.LoadRawBytes();
        lineage.Offer(content);
        World.Backend.Send(new UpdateFile(fileId, content)).WaitBriefly();
    }
}
