/*
 * Runs a single ad placement as a small state machine. Initialise makes it Ready or NotAvailable,
 * Show moves it to Waiting, and the screen's callback to Close makes it Ready again. Show returns
 * an AdShowing whose callbacks the caller fills in afterwards and Close later invokes. The steps
 * also go out as AdEvents, which AdsKitImplementation listens for.
 */
namespace Tessaloom.Online.Ads;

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

    /// <summary>
    /// Fetches nothing: it only answers with an event, and a placement that is still Waiting gets
    /// LoadFailed.
    /// </summary>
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
        // Set before the clip starts, so a second Show is refused until Close has run.
        State = AdPlacementState.Waiting;
        // The caller attaches Rewarded and Finished only once Show has returned, so a screen must
        // not call back from inside Play.
        screen.Play(watched => Close(showing, watched));
        Tell(AdEventKind.ShowStarted);
        Tell(AdEventKind.ImpressionRecorded);
        return showing;
    }

    private void Close(AdShowing showing, bool watched)
    {
        // Ready comes before the events because the listener for ShowCompleted checks the state
        // before it loads again.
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
