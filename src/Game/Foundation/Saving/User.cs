/*
 * Keeps the stored player record in step with the running game. Load has the Saver hand over the
 * stored record, which becomes GameDataManager's User and is refreshed from the login session, the
 * preferences and the app version; on first launch it sets defaults on the User already there. The
 * static Save writes Owner whichever instance asked, so setters belong on Owner. The platform
 * flags are also kept under keys of their own, outside the record.
 */
using System.Text.Json.Serialization;
using Tessaloom.Online.Session;

namespace Tessaloom.Foundation.Saving;

/// <summary>The player's record: versions, nickname, linked identities and country. Member names are the save format.</summary>
public sealed class User
{
    private static readonly Saver Saver = new("User", "User", "User");

    public string firstInstallVersion = "";
    public string gameVersion = "";
    public string storeGPS = "";
    public string storeAAS = "";
    public string storeSDS = "";
    public string storeEGS = "";
    /// <summary>
    /// System.Text.Json leaves private fields out unless they are marked, so without the attribute
    /// this value would not survive a save.
    /// </summary>
    [JsonInclude] private string playerNickname = "";
    [JsonInclude] private int playerLevel = 1;
    public bool IsInitialPlatformSet;
    public bool IsAndroid;
    public bool IsiOS;
    public bool IsEditor;
    public string googleEmail = "";
    public string googleDisplayName = "";
    public string googleGivenName = "";
    public string googleUserID = "";
    public string appleUserIDKey = "";
    public string appleGivenName = "";
    public string appleNickname = "";
    [JsonInclude] private string appleEmail = "";
    public string Country = "";
    public string DiscordUsername = "";
    public ulong DiscordUserID;

    public static User Owner => GameDataManager.Instance.User;

    public string PlayerNickname => playerNickname;

    public int PlayerLevel => playerLevel;

    public string AppleEmail => appleEmail;

    /// <summary>
    /// The stored record must become Owner before Refresh runs, because Refresh ends in Save, which
    /// writes Owner. On first launch the level is set unsaved, and the nickname call then saves
    /// both in one write.
    /// </summary>
    public static void Load() => Saver.Load<User>(
        loaded: stored => (GameDataManager.Instance.User = stored).Refresh(),
        firstLaunch: () =>
        {
            Owner.SetPlayerLevel(1, saveDataLocal: false);
            Owner.SetPlayerNickname("King Vorn", saveDataLocal: true);
        });

    public void SetPlayerNickname(string nickname, bool saveDataLocal)
    {
        playerNickname = nickname;
        if (saveDataLocal)
            Save();
    }

    public void SetPlayerLevel(int level, bool saveDataLocal)
    {
        playerLevel = level;
        if (saveDataLocal)
            Save();
    }

    /// <summary>
    /// A null country is kept as empty text, which makes the next Refresh ask for the country
    /// again.
    /// </summary>
    public void SetCountry(string? country)
    {
        Country = country ?? "";
        Save();
    }

    public void SetDiscordData(string username, ulong userId)
    {
        (DiscordUsername, DiscordUserID) = (username, userId);
        Save();
    }

    private static void Save() => Saver.Save(Owner);

    private void Refresh()
    {
        var session = LootLockerPlayerAuth.Instance;
        (googleEmail, googleDisplayName, googleGivenName, googleUserID) = session.GoogleUserInfo;
        RefreshApple(session.AppleUserInfo);
        RefreshPlatform(World.Current.Saves);

        // Filled once and then kept, while gameVersion is overwritten at each refresh.
        if (firstInstallVersion == "")
            firstInstallVersion = AppInfo.VersionText;
        (gameVersion, storeGPS) = (AppInfo.VersionText, "YES");

        if (Country == "")
            GameDataManager.Instance.GetCountry();
        else
            World.Current.Log.Info("Country was previously saved.");
        Save();
    }

    /// <summary>
    /// No stored Apple ID leaves the fields alone. The same ID with an empty address keeps the
    /// details saved earlier. A different ID, or an address that did arrive, replaces all four
    /// fields together.
    /// </summary>
    private void RefreshApple(UserAppleIDCredential apple)
    {
        var preferences = World.Current.Preferences;
        if (!preferences.HasKey(LootLockerPlayerAuth.AppleUserPreference))
        {
            Saver.Log("Not Apple user.");
        }
        else if (preferences.GetString(LootLockerPlayerAuth.AppleUserPreference) == appleUserIDKey && apple.AppleEmail == "")
        {
            // The provider gives the address and the names only on the first sign-in.
            Saver.Log("Apple user was already saved.");
        }
        else
        {
            (appleUserIDKey, appleGivenName, appleNickname, appleEmail) = apple;
            Saver.Log("Updated Apple account details.");
        }
    }

    /// <summary>
    /// Writes straight to the store, so the Saver's check of EnableLocalSave does not apply here.
    /// The keys are member names: after a rename, existing saves would look unset.
    /// </summary>
    private void RefreshPlatform(SaveStore store)
    {
        if (store.KeyExists(nameof(IsInitialPlatformSet)))
        {
            Saver.Log("Platform info found.");
            return;
        }

        Saver.Log("Platform info not found in saved data. Checking...");
        (IsAndroid, IsInitialPlatformSet) = (true, true);
        Saver.Log("Platform: Android");
        store.Save(nameof(IsAndroid), IsAndroid);
        store.Save(nameof(IsiOS), IsiOS);
        store.Save(nameof(IsEditor), IsEditor);
        // Written last, because its presence makes later loads skip this whole step.
        store.Save(nameof(IsInitialPlatformSet), IsInitialPlatformSet);
        Saver.Log("Platform info set and saved.");
    }
}
