/*
 * Starts a session as a guest in a coroutine that waits twice: for the server's time, then for the
 * bytes of the cloud save. Run is an iterator, so calling it does nothing until the caller steps
 * through it.
 */
using Tessaloom.Online.Cloud;
using Tessaloom.Online.Session;
using Tessaloom.Online.Time;

namespace Tessaloom.Rooms;

/// <summary>The shortest way to a loaded game: a guest's start-up without its screen or its questions.</summary>
public static class GuestStart
{
    public static IEnumerable<Wait> Run()
    {
        var session = LootLockerPlayerAuth.Instance;
        session.SelectedLoginOption = LoginOptions.Guest;
        session.LootLockerGuestLogin();
        yield return Wait.Until(() => LootLockerServerTime.Instance.IsSynchronized);
        GameDataManager.Instance.SetupGameData();
        LootLockerFiles.Instance.LootLockerLoadGameFromCloud();
        yield return Wait.Until(() => LootLockerFiles.Instance.ByteArrayLoaded);
        GameDataManager.Instance.InitializeGameData();
        // Written last, so a run abandoned at either wait leaves both preferences untouched.
        World.Current.Preferences.SetInt(LootLockerPlayerAuth.LoginPreference, (int)LoginOptions.Guest);
        World.Current.Preferences.SetInt(GameDataManager.FirstLaunchPreference, 0);
    }
}
