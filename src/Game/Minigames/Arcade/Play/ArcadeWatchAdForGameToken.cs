using QFirebase;
using Tessaloom.Online.Ads;

namespace Arcade;

public sealed class ArcadeWatchAdForGameToken : Component
{
    public required Action OnWatchAdCompleted { get; init; }

    public void WatchAd() =>
        RewardedVideo.Show(RewardedVideo.Unavailable, Reward, FirebaseManager.Instance.LogEvent_WatchAdForArcadeGameToken);

    private void Reward()
    {
        AdsKitImplementation.Log("The game-token video rewarded the player.");
        ArcadeWallet.AddToken();
        OnWatchAdCompleted();
    }
}
