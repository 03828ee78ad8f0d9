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

/// <summary>One showing. <see cref="Rewarded"/> comes only if it was watched to the end; <see cref="Finished"/> always does.</summary>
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

/// <summary>Serves the one placement with a clip of the game's own, and reports each step on the event bus.</summary>
public sealed class AdPlayer : PersistentSingleton<AdPlayer>
{
    public const string Placement = "RewardedVideo";

    public AdPlacementState State { get; set; }

    private IAdScreen? Screen => World.Services.Find<IAdScreen>();

    /// <returns>What went wrong, or null.</returns>
    public string? Initialise()
    {
        var error = Screen is null ? "There is no screen to show a clip on." : null;
        State = error is null ? AdPlacementState.Ready : AdPlacementState.NotAvailable;
        Tell(error is null ? AdEventKind.InitialisationComplete : AdEventKind.InitialisationFailed, error ?? "");
        return error;
    }

    public void Load(string placementId) => World.Events.Send(placementId == Placement && State == AdPlacementState.Ready
        ? new AdEvent(AdEventKind.Loaded, placementId)
        : new AdEvent(AdEventKind.LoadFailed, placementId, "The placement has no clip."));

    /// <returns>Null when the placement is not ready.</returns>
    public AdShowing? Show()
    {
        if (State != AdPlacementState.Ready || Screen is not { } screen)
        {
            Tell(AdEventKind.ShowFailed);
            return null;
        }

        var showing = new AdShowing();
        State = AdPlacementState.Waiting;
        screen.Play(watched => Close(showing, watched));
        Tell(AdEventKind.ShowStarted);
        Tell(AdEventKind.ImpressionRecorded);
        return showing;
    }

    private void Close(AdShowing showing, bool watched)
    {
        State = AdPlacementState.Ready;
        if (watched)
        {
            Tell(AdEventKind.UserRewarded, "1 reward");
            World.Log.Guard(showing.Rewarded);
        }

        Tell(AdEventKind.ShowCompleted);
        showing.Finished?.Invoke();
    }

    private void Tell(AdEventKind kind, string detail = "") => World.Events.Send(new AdEvent(kind, Placement, detail));
}
