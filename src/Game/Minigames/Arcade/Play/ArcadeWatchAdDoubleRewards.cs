/*
 * Shows a rewarded video, and its reward pays the tickets again before the owner is told. The
 * outcome callback only logs success or failure under the active scene's name.
 */
using QFirebase;
using Tessaloom.Online.Ads;

namespace Arcade;

public sealed class ArcadeWatchAdDoubleRewards : ArcadeDoubleRewards
{
    public required Action OnWatchAdCompleted { get; init; }

    public void WatchAd() => RewardedVideo.Show(
        RewardedVideo.Unavailable,
        Reward,
        success => FirebaseManager.Instance.LogEvent_WatchAdForDoubleArcadeRewards(World.Scenes.ActiveName, success),
        "double-tickets video");

    private void Reward()
    {
        PayAgain();
        OnWatchAdCompleted();
    }
}
