namespace Tessaloom.Online.Ads;

/// <summary>How every feature that pays for a watched clip shows one.</summary>
public static class RewardedVideo
{
    public const string NotReady = "Ad not ready. Please wait a bit.";
    public const string Unavailable = "Ads unavailable. Please wait a bit.";

    public static bool IsReady => AdPlayer.Instance.State == AdPlacementState.Ready;

    /// <param name="notReadyText">The toast for when there is no clip: <see cref="NotReady"/> or <see cref="Unavailable"/>.</param>
    /// <param name="reward">Pays and saves. A clip that is closed early pays nothing and reports nothing.</param>
    /// <param name="report">Sends the caller's analytics event: false when there was no clip, true after paying.</param>
    /// <param name="name">What the log calls the clip.</param>
    public static void Show(string notReadyText, Action reward, Action<bool> report, string name = "ad")
    {
        if (!IsReady || AdPlayer.Instance.Show() is not { } showing)
        {
            Refuse(notReadyText, report);
            return;
        }

        showing.Finished = () => AdsKitImplementation.Log($"The {name} got closed.");
        showing.Rewarded = () =>
        {
            AdsKitImplementation.Log($"The {name} rewarded the player.");
            reward();
            report(true);
        };
    }

    /// <summary>The answer to a tap when there is no clip, for a caller that has looked at <see cref="IsReady"/> itself.</summary>
    public static void Refuse(string notReadyText, Action<bool> report)
    {
        AlertPopupsManager.Instance.ToastMessage(notReadyText);
        report(false);
    }
}
