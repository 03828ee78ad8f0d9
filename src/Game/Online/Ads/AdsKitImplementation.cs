/*
 * Starts AdPlayer and reacts to the events it sends. Awake subscribes, InitializeAds triggers the
 * first event, and OnAdEvent asks for a load after start-up and after each finished clip.
 */
namespace Tessaloom.Online.Ads;

/// <summary>Starts the ad player, logs what it does and keeps its placement loaded.</summary>
public sealed class AdsKitImplementation : PersistentSingleton<AdsKitImplementation>
{
    private const string Title = "Ads";

    /// <summary>-1 pending, 0 failed, 1 running.</summary>
    public int AdsInitialized { get; private set; } = -1;

    public void InitializeAds()
    {
        var error = AdPlayer.Instance.Initialise();
        // Initialise sends its event before it returns, so this value is set only after that event
        // has been sent.
        AdsInitialized = error is null ? 1 : 0;
        if (error is null)
            Log("Initialised.");
        else
            QLog.Err(Title, QLog.TitleColor.VoxelBusters, $"Initialisation failed: {error}");
    }

    public void LoadAd(string placementId) => AdPlayer.Instance.Load(placementId);

    internal static void Log(string text) => QLog.Nor(Title, QLog.TitleColor.VoxelBusters, text);

    protected override void Awake()
    {
        base.Awake();
        Listen<AdEvent>(OnAdEvent);
    }

    private void OnAdEvent(AdEvent notice)
    {
        Log($"{notice.Kind}: {notice.Placement} {notice.Detail}");
        // The readiness test applies to both kinds. LoadAd answers with Loaded or LoadFailed,
        // which match neither, so the events cannot go round in a loop.
        if (notice.Kind is AdEventKind.InitialisationComplete or AdEventKind.ShowCompleted && RewardedVideo.IsReady)
            LoadAd(AdPlayer.Placement);
    }
}
