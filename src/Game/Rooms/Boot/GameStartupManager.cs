/*
 * Owns the state of a launch and the windows it uses, and answers their buttons. Start begins the
 * Run job, which passes through the steps and shows its progress through Status. The button
 * methods start no work themselves: they store an answer in privacyPolicyOutcome, Session or
 * Notifications, and the waiting step picks it up on a later poll. ThrowStartupFailedError records
 * the reason in Failure, which keeps Run from entering another step.
 */
using Tessaloom.Online.Notifications;
using Tessaloom.Online.Session;
using static Tessaloom.Online.Notifications.VoxelBustersNotification;

namespace Tessaloom.Rooms.Boot;

/// <summary>
/// A new member needs its own message in ThrowStartupFailedError, because the last arm of the
/// switch there speaks of an unreadable save.
/// </summary>
public enum StartupFailedError
{
    NoInternet,
    PrivacyPolicyDeclined,
    GameServicesLoginFailed,
    UpdateGame,
    SaveUnreadable,
}

/// <summary>Takes a launch from the boot screen to the main menu, or stops it with a message.</summary>
public sealed partial class GameStartupManager : Singleton<GameStartupManager>
{
    /// <summary>
    /// -1 means not answered yet, and AskForConsent waits for as long as it holds.
    /// </summary>
    private int privacyPolicyOutcome = -1;

    public required Label TextLoading { get; init; }

    public required Label TextGameBuildVersion { get; init; }

    /// <summary>Where the status line goes when the start-up stops: above every blocker, which may stay up.</summary>
    public required Node StopLayer { get; init; }

    public required Node PrivacyPolicyWindow { get; init; }

    public required Node LoginOptionWindow { get; init; }

    public required Node LoginAppleButton { get; init; }

    public required Node EmailWindow { get; init; }

    public required Node UpdateButton { get; init; }

    public required Node NotificationPrePermissionDialog { get; init; }

    public string LoginFailedInfo => Session.LoginFailedInfo;

    /// <summary>What stopped the start-up, if anything has.</summary>
    public StartupFailedError? Failure { get; private set; }

    private static LootLockerPlayerAuth Session => LootLockerPlayerAuth.Instance;

    /// <param name="outcome">0 declined, 1 accepted.</param>
    public void PrivacyPolicyDecision(int outcome)
    {
        // Storing the answer is what releases AskForConsent. After a 0 the window stays up while
        // the game quits.
        privacyPolicyOutcome = outcome;
        if (outcome == 0)
            World.Quit();
        else
            PrivacyPolicyWindow.Active = false;
    }

    public void ToggleLoginOptionWindow(bool toggle) => LoginOptionWindow.Active = toggle;

    /// <summary>
    /// The four Select methods for logins only set the option. SignIn notices that it is no longer
    /// None and starts the attempt.
    /// </summary>
    public void SelectGuestLogin() => Session.SelectedLoginOption = LoginOptions.Guest;

    public void SelectGoogleLogin() => Session.SelectedLoginOption = LoginOptions.Google;

    public void SelectEmailLogin() => Session.SelectedLoginOption = LoginOptions.Email;

    public void SelectAppleLogin() => Session.SelectedLoginOption = LoginOptions.Apple;

    /// <summary>Leaves the e-mail form for the choice of sign-in.</summary>
    public void CancelEmailLogin() => Session.SelectedLoginOption = LoginOptions.None;

    public void SelectNotificationPrePermissionAllow() => Notifications.SelectedPrePermissionOption = PrePermissionOptions.Allow;

    public void SelectNotificationPrePermissionDeny() => Notifications.SelectedPrePermissionOption = PrePermissionOptions.Deny;

    public void UpdatePage() => World.OpenPage(World.Settings.Pages.Store);

    public void Message(string context)
    {
        TextLoading.Text = context;
        QLog.Log($"<b>Startup ►</b> {context}");
    }

    /// <summary>
    /// Despite its name this throws no exception: it returns to the caller, which has to end its
    /// own step. A later call replaces the earlier reason.
    /// </summary>
    public void ThrowStartupFailedError(StartupFailedError error)
    {
        Failure = error;
        StopLayer.AddChild(TextLoading);
        // The login message ends with a line for LoginFailedInfo, and TrimEnd removes the dangling
        // line break when that is blank.
        Message(error switch
        {
            StartupFailedError.NoInternet => "Internet connection:\n***** NO INTERNET CONNECTION *****",
            StartupFailedError.PrivacyPolicyDeclined => "Privacy Policy:\n***** DECLINED *****",
            StartupFailedError.GameServicesLoginFailed =>
                $"Game Services:\n***** LOGIN FAILED *****\n{Markup.Escape(LoginFailedInfo)}".TrimEnd(),
            StartupFailedError.UpdateGame => "***** UPDATE NEEDED *****",
            _ => "Save file:\n***** CANNOT BE READ *****\nIt has been left as it is.",
        });
        if (error == StartupFailedError.NoInternet)
            AlertPopupsManager.Instance.ToggleNetworkErrorAlert(true);
    }

    protected override void Awake()
    {
        base.Awake();
        TextGameBuildVersion.Text = $"{AppInfo.VersionText} {AppInfo.StoreTag}";
        // The Apple button is hidden altogether when that provider is not set up.
        LoginAppleButton.Active = World.Settings.Apple.IsSetUp;
    }

    protected override void Start()
    {
        World.Screen.TargetFrameRate = 60;
        // Three quarters of the screen in each direction, as whole pixels: 1080 by 1920 becomes
        // 810 by 1440. A half goes to the even neighbour, so a side of 1366 gives 1024.5 and then
        // 1024.
        World.Screen.RequestedResolution = Vector2.Round(World.Screen.Resolution * 0.75f, MidpointRounding.ToEven);
        StartJob(Run());
    }

    /// <summary>Shows a status for a moment; an amount other than 0 also moves the progress bar.</summary>
    private IEnumerable<Wait> Loading(string context, float progressBarFillAmount)
    {
        // As 0 means leaving the bar alone, a status cannot empty it.
        if (progressBarFillAmount != 0)
            ScenesManager.Instance.ProgressBarUpdate(progressBarFillAmount);
        Message(context);
        yield return Wait.Frame;
    }

    /// <summary>
    /// Starts a separate job on the Slow segment and returns a wait for it. A step has to yield
    /// that wait, or it runs on without giving the text its moment.
    /// </summary>
    private Wait Status(string context, float progressBarFillAmount = 0) =>
        Wait.For(StartJob(Loading(context, progressBarFillAmount), Segment.Slow));
}
