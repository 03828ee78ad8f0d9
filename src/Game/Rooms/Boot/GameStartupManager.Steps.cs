/*
 * Holds the steps of the start-up, from the connection check to the main menu, and Run, which
 * chains them into one sequence. Each step is an iterator that shows a status, starts some work
 * and then polls a flag on the manager that does it. A step stops the launch by calling
 * ThrowStartupFailedError, which sets Failure, and Run looks at Failure before it enters the next
 * step. The order matters: sign-in comes before the cloud save is loaded, and the game data is
 * loaded before notifications and friends.
 */
using QFirebase;
using Tessaloom.Backend.Calls;
using Tessaloom.Online.Ads;
using Tessaloom.Online.Cloud;
using Tessaloom.Online.Config;
using Tessaloom.Online.Notifications;
using static Tessaloom.Online.Notifications.VoxelBustersNotification;

namespace Tessaloom.Rooms.Boot;

public sealed partial class GameStartupManager
{
    /// <summary>
    /// Read by several steps, so the preference behind it must keep its value until Finish.
    /// </summary>
    private static bool IsFirstLaunch => GameDataManager.Instance.FirstLaunch == 1;

    private static VoxelBustersNotification Notifications => VoxelBustersNotification.Instance;

    private static LootLockerGameConfigAsset Config => LootLockerGameConfigAsset.Instance;

    private IEnumerable<Wait> Run()
    {
        // These calls only create the iterators. The body of a step starts to run when SelectMany
        // reaches it.
        IEnumerable<Wait>[] steps =
        [
            CheckConnection(), AskForConsent(), SignIn(), CheckVersion(), StartAds(), FetchLocalization(),
            LoadGameData(), AskAboutNotifications(), GatherFriends(), Finish(),
        ];
        // Failure is tested between steps and not inside them, so a step that fails must also end
        // itself. If CheckConnection sets NoInternet, the test before AskForConsent fails and the
        // whole sequence ends there.
        return steps.TakeWhile(_ => Failure is null).SelectMany(step => step);
    }

    private IEnumerable<Wait> CheckConnection()
    {
        yield return Status("Checking Internet connectivity...");
        var ping = World.Backend.Send(new Ping());
        yield return ping.Answered;
        if (ping.Reply.Success)
            yield return Status("Internet connection: OK.", 0.25f);
        else
            ThrowStartupFailedError(StartupFailedError.NoInternet);
    }

    private IEnumerable<Wait> AskForConsent()
    {
        yield return Status("Checking First-time launch...");
        if (!IsFirstLaunch)
        {
            yield return Status("First-time launch: NO.", 0.5f);
            yield break;
        }

        yield return Status("First-time launch: YES.");
        yield return Status("Waiting for Privacy Policy outcome...");
        PrivacyPolicyWindow.Active = true;
        // PrivacyPolicyDecision replaces the -1 when a button is tapped.
        yield return Wait.Until(() => privacyPolicyOutcome != -1);
        if (privacyPolicyOutcome == 1)
            yield return Status("Privacy Policy: ACCEPTED.", 0.5f);
        else
            ThrowStartupFailedError(StartupFailedError.PrivacyPolicyDeclined);
    }

    private IEnumerable<Wait> CheckVersion()
    {
        yield return Status("Checking if game is up to date...", 0.76f);
        Config.LootLockerGetGameVersion();
        yield return Wait.Until(() => Config.GameVersionDataLoaded);
        // Set before the failure is reported, since the start-up stops on this screen and the
        // button is the way to the store page.
        UpdateButton.Active = Config.UpdateNeeded;
        if (Config.UpdateNeeded)
            ThrowStartupFailedError(StartupFailedError.UpdateGame);
        else
            yield return Status("Game up to date.", 0.76f);
    }

    private IEnumerable<Wait> StartAds()
    {
        yield return Status("Loading Google Services [0=ADS]...");
        AdsKitImplementation.Instance.InitializeAds();
        // Any value but -1 ends the wait, so the launch goes on whichever way the ads turned out.
        yield return Wait.Until(() => AdsKitImplementation.Instance.AdsInitialized != -1);
        yield return Status("Loading: [0=ADS]INITIALIZED.", 0.77f);
    }

    private IEnumerable<Wait> FetchLocalization()
    {
        yield return Status("Fetching Localization Bundles...", 0.85f);
        Config.LootLockerGetLocalization();
        yield return Wait.Until(() => Config.LocalizationCSVLoaded);
        yield return Status("Localization Bundles: Ready", 0.9f);
    }

    private IEnumerable<Wait> LoadGameData()
    {
        var (data, cloud) = (GameDataManager.Instance, LootLockerFiles.Instance);
        yield return Status("Setup GameData...");
        // No fallback is given, because the cloud copy has not been fetched yet and there is
        // nothing to put back.
        if (!Survives(data.SetupGameData))
            yield break;

        yield return Status("Checking Cloud...");
        cloud.LootLockerLoadGameFromCloud();
        // The data is initialized only after this wait, so that it reads whatever the cloud load
        // has left in place.
        yield return Wait.Until(() => cloud.ByteArrayLoaded);
        yield return Status("Loading GameData...");
        // If reading fails, PutBackLocalCopy gets a chance to restore the earlier file, and the
        // reading is then tried once more.
        if (!Survives(data.InitializeGameData, cloud.PutBackLocalCopy))
            yield break;

        // Neither warning stops the launch, and both can appear in the same one.
        if (data.FoundDamagedSave)
            Warn("The save file was damaged. The latest good copy is in use.");
        if (!cloud.IsInStep)
            Warn("Cloud save is unavailable. Progress stays on this device.");
        yield return Status("Loading: DONE.", 0.95f);

        static void Warn(string text) => AlertPopupsManager.Instance.ToastMessage(text, AlertPopupsManager.ToastStyles.Warning, 4);
    }

    // Playing on from a half-read save would write defaults over the rest of it.
    // A reading that fails may have a second chance, on the file that the cloud copy had replaced.
    private bool Survives(Action reading, Func<bool>? fallBack = null)
    {
        try
        {
            reading();
            return true;
        }
        catch (Exception error)
        {
            // The second attempt passes no fallback, so a reading runs at most twice: another
            // failure finds fallBack null and goes on to the error below.
            if (fallBack?.Invoke() == true)
                return Survives(reading);

            World.Log.Error($"The save file cannot be read: {error}");
            ThrowStartupFailedError(StartupFailedError.SaveUnreadable);
            return false;
        }
    }

    private IEnumerable<Wait> AskAboutNotifications()
    {
        yield return Status("Checking Notifications...");
        // An earlier Allow skips the dialog. Any other answer, an earlier Deny included, brings
        // the question up again.
        if (Notifications.SelectedPrePermissionOption != PrePermissionOptions.Allow)
        {
            // Without this reset a Deny from before would end the wait below at once, and the
            // dialog would close unanswered.
            Notifications.SelectedPrePermissionOption = PrePermissionOptions.Unset;
            NotificationPrePermissionDialog.Active = true;
            yield return Wait.Until(() => Notifications.SelectedPrePermissionOption != PrePermissionOptions.Unset);
            NotificationPrePermissionDialog.Active = false;
            // Refusing ends this step without setting Failure, so the launch continues and the
            // system's own permission request is not made.
            if (Notifications.SelectedPrePermissionOption == PrePermissionOptions.Deny)
                yield break;

            Notifications.RequestNotificationPermissions();
            yield return Wait.Until(() => Notifications.CurrentStatus != NotificationPermissionStatus.NotDetermined);
        }

        // The player's Allow is not enough by itself: the system's status must be Authorized too,
        // also when the dialog was skipped.
        if (Notifications.CurrentStatus == NotificationPermissionStatus.Authorized)
            Notifications.CreateAllGameLocalNotifications();
    }

    private IEnumerable<Wait> GatherFriends()
    {
        yield return Status("Cooking up Friends cosmos...");
        var social = Online.Social.DiscordSocialsSDKManager.Instance;
        social.TryAutoLogin();
        // Waits for the attempt to be over, not for it to succeed. Without a connection the
        // friends are left out and the launch goes on.
        yield return Wait.Until(() => !social.IsAttemptingAutoLogin);
        if (!social.IsConnected)
            yield break;

        var friends = Online.Friends.LootLockerFriends.Instance;
        friends.StartupLoad();
        yield return Wait.Until(() => friends.StartupLoaded);
    }

    private IEnumerable<Wait> Finish()
    {
        yield return Status("WE GOOD BWOI", 1);
        yield return Wait.Seconds(1);
        if (IsFirstLaunch)
        {
            // Written only here, so a launch that stopped at an earlier step leaves the preference
            // as it was. The install event shares the condition and is logged once the preference
            // is cleared.
            World.Preferences.SetInt(GameDataManager.FirstLaunchPreference, 0);
            FirebaseManager.Instance.LogEvent_InstallApp();
        }

        FirebaseManager.Instance.LogEvent_OpenApp();
        ScenesManager.Instance.ProceedToMainMenu();
    }
}
