/*
 * Sends game friend changes to the social service, addressed by the other player's social user id.
 * Each method returns at once, and the result comes later to a callback made by Logged. The
 * methods use Client, which exists only after Awake.
 */
namespace Tessaloom.Online.Social;

// Game friendships mirrored on the social service. The friends service does not wait for them: the outcome is only logged.
public sealed partial class DiscordSocialsSDKManager
{
    public void AddGameFriend(ulong userId) => Client.SendGameFriendRequest(
        userId, Logged("Successfully sent game friend request: ", "Failed to send game friend request: "));

    public void CancelGameFriend(ulong userId) => Client.CancelGameFriendRequest(
        userId, Logged("Successfully cancelled game friend request: ", "Failed to cancel game friend request: "));

    public void AcceptGameFriend(ulong userId) => Client.AcceptGameFriendRequest(
        userId, Logged("Successfully accepted game friend request: ", "Failed to accept game friend request: "));

    public void DeclineGameFriend(ulong userId) => Client.RejectGameFriendRequest(
        userId, Logged("Successfully declined game friend request: ", "Failed to decline game friend request: "));

    public void RemoveGameFriend(ulong userId) => Client.RemoveGameFriend(
        userId, Logged("Successfully removed game friend: ", "Failed to remove game friend: "));

    /// <summary>
    /// Builds the callback for one request. The texts end in a colon and a space because the
    /// response body or the error is added straight after.
    /// </summary>
    private Action<SocialResult> Logged(string success, string failure) => result =>
    {
        if (result.Successful)
            Info(success + result.ResponseBody);
        else
            Error(failure + result.Error);
    };
}
