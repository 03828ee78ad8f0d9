/*
 * Gets the player signed in, either with the kind stored by an earlier launch or with one picked
 * in the login window. SignIn runs the choice and TryChosenKind carries out one attempt. They talk
 * through two values on Session: SelectedLoginOption, which the buttons write, and LoginSuccess,
 * which is -1 until there is an outcome and 0 after a refusal. TryChosenKind raises the input
 * block, and SignIn lowers it once the server clock has answered.
 */
using Tessaloom.Online.Session;
using Tessaloom.Online.Time;

namespace Tessaloom.Rooms.Boot;

public sealed partial class GameStartupManager
{
    private IEnumerable<Wait> SignIn()
    {
        yield return Status("Creating a session...");
        if (!IsFirstLaunch)
        {
            Session.SelectedLoginOption = (LoginOptions)World.Preferences.GetInt(LootLockerPlayerAuth.LoginPreference);
            if (Session.SelectedLoginOption is < LoginOptions.Guest or > LoginOptions.Apple)
                yield break;

            yield return Status("Preferred login option found.");
            yield return Wait.For(StartJob(TryChosenKind()));
        }
        else
        {
            yield return Status("No preferred login option found.");
        }

        // Still -1 on a first launch, or when the stored kind was e-mail and the player left its
        // form. Whatever is picked below is then new and gets stored at the end.
        var isNewChoice = Session.LoginSuccess == -1;
        while (Session.LoginSuccess == -1)
        {
            yield return Status("Waiting for selection...");
            ToggleLoginOptionWindow(true);
            // Leaving the e-mail form sets the option back to None, so the next round of the loop
            // waits here for a fresh tap.
            yield return Wait.Until(() => Session.SelectedLoginOption != LoginOptions.None);
            yield return Wait.For(StartJob(TryChosenKind()));
        }

        // Every date of the game comes from the server's clock, so there is no playing without its first answer.
        var clock = LootLockerServerTime.Instance;
        yield return Wait.Until(() => !clock.IsPinging);
        ToggleLoginOptionWindow(false);

        // A refused sign-in stops the start-up under its blocker: there is nothing left to tap but a restart.
        if (Session.LoginSuccess == 0)
        {
            ThrowStartupFailedError(StartupFailedError.GameServicesLoginFailed);
            yield break;
        }

        // Lifted before the clock is checked, so that the network alert of the next failure can be
        // tapped.
        AlertPopupsManager.Instance.BlockInput(false, loading: true);
        if (clock.ServerTime == default)
        {
            ThrowStartupFailedError(StartupFailedError.NoInternet);
            yield break;
        }

        yield return Status("Established a session: OK.", 0.75f);
        // Reached only after a sign-in that was not refused and a clock that answered, so a failed
        // kind is not remembered.
        if (isNewChoice)
            World.Preferences.SetInt(LootLockerPlayerAuth.LoginPreference, (int)Session.SelectedLoginOption);
    }

    /// <summary>Ends with an outcome, or with none when the player backs out of the e-mail form.</summary>
    private IEnumerable<Wait> TryChosenKind()
    {
        AlertPopupsManager.Instance.BlockInput(true, loading: true);
        switch (Session.SelectedLoginOption)
        {
            case LoginOptions.Guest: Session.LootLockerGuestLogin(); break;
            case LoginOptions.Google: Session.LootLockerGooglePlayLogin(); break;
            case LoginOptions.Email: Session.LootLockerEmailLogin(); break;
            case LoginOptions.Apple: Session.LootLockerSignInWithAppleLogin(); break;
        }

        // An e-mail login may need typed credentials first, so the wait also ends on
        // NeedsEmailForm with no outcome yet.
        yield return Wait.Until(() => Session.LoginSuccess != -1 || Session.NeedsEmailForm);
        if (Session.LoginSuccess != -1)
            yield break;

        AlertPopupsManager.Instance.BlockInput(false, loading: true);
        ToggleLoginOptionWindow(false);
        EmailWindow.Active = true;
        // CancelEmailLogin sets None, which ends this wait with LoginSuccess still -1 and sends
        // SignIn round its loop again.
        yield return Wait.Until(() => Session.LoginSuccess != -1 || Session.SelectedLoginOption == LoginOptions.None);
        EmailWindow.Active = false;
    }
}
