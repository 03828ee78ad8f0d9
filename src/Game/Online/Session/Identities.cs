namespace Tessaloom.Online.Session;

/// <summary>The ways to sign in. The numbers are stored on the device.</summary>
public enum LoginOptions
{
    None,
    Guest,
    Google,
    Email,
    Apple,
}

public sealed record GoogleUser(string Email = "", string DisplayName = "", string GivenName = "", string UserId = "");

public sealed record UserAppleIDCredential(
    string AppleUserIDKey = "",
    string AppleGivenName = "",
    string AppleNickname = "",
    string AppleEmail = "");
