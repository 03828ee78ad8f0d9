/*
 * Shows a rewarded video whose reward adds the token before OnWatchAdCompleted runs, so that the
 * callback can already spend it.
 */
using QFirebase;
using Tessaloom.Online.Ads;

namespace Arcade;

public sealed class ArcadeWatchAdForGameToken : Component
{
    public required Action OnWatchAdCompleted { get; init; }

    public void WatchAd() => RewardedVideo.Show(
        RewardedVideo.Unavailable, Reward, FirebaseManager.Instance.LogEvent_WatchAdForArcadeGameToken, "game-token video");

    private void Reward()
    {
        ArcadeWallet.AddToken();
        OnWatchAdCompleted();
    }
}
