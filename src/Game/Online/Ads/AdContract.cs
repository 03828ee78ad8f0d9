namespace Tessaloom.Online.Ads;

public enum AdPlacementState
{
    Undetermined,
    Ready,
    NotAvailable,
    Disabled,
    Waiting,
    NoFill,
}

public enum AdEventKind
{
    InitialisationComplete,
    InitialisationFailed,
    Loaded,
    LoadFailed,
    ShowStarted,
    ShowCompleted,
    ShowFailed,
    ImpressionRecorded,
    UserRewarded,
}

public readonly record struct AdEvent(AdEventKind Kind, string Placement, string Detail = "");

/// <summary>
/// One showing. <see cref="Rewarded"/> comes only if it was watched to the end; <see cref="Finished"/> always does.
/// </summary>
public sealed class AdShowing
{
    public Action? Rewarded { get; set; }

    public Action? Finished { get; set; }
}

/// <summary>What puts the clip on screen.</summary>
public interface IAdScreen
{
    /// <param name="closed">Told whether the clip ran to its end.</param>
    void Play(Action<bool> closed);
}
