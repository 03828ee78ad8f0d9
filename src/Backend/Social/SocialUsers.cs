/*
 * Gives players a social identity and shows them to each other. Join creates the account row that
 * PlayerOf and Describe rely on. Publish records presence in memory with an expiry time, and
 * Describe combines it with the stored names. RelationsOf describes everyone related to the
 * caller, but passes presence on only for friends.
 */
using System.Buffers.Binary;
using Tessaloom.Backend.Accounts;
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Sqlite;

namespace Tessaloom.Backend.Social;

/// <summary>Accounts of the social service and their presence. Presence lapses so soon that it is kept only in memory.</summary>
internal sealed class SocialUsers(TimeProvider time)
{
    private const int UsernameLetters = 16;

    /// <summary>
    /// Keyed by player id, not by social user id. Until is the moment from which the presence no
    /// longer counts.
    /// </summary>
    private readonly Dictionary<int, (SetPresence Presence, DateTimeOffset Until)> published = [];

    /// <summary>Gives a player an account, unless there is one. Its id and user name never change.</summary>
    public static void Join(Sql sql, PlayerInfo player)
    {
        // Takes the first eight bytes of the hash, clears the sign bit and sets the lowest bit.
        // The id is thus positive and never zero, and survives the casts between long and ulong.
        var id = BinaryPrimitives.ReadInt64BigEndian(Secrets.Hash(player.Ulid)) & long.MaxValue | 1;
        // Only ASCII letters and digits are kept: "Zoë K_9" with player id 42 becomes "zok9.42",
        // and a name with none of them becomes "player.42". The id at the end keeps equal names
        // apart.
        var letters = string.Concat(player.Name.Where(char.IsAsciiLetterOrDigit).Take(UsernameLetters)).ToLowerInvariant();
        sql.Execute(
            "INSERT INTO social_users (player, id, username) VALUES (?1, ?2, ?3) ON CONFLICT (player) DO NOTHING",
            player.Id, id, $"{(letters.Length > 0 ? letters : "player")}.{player.Id}");
    }

    public static int PlayerOf(Sql sql, ulong user) =>
        sql.Number("SELECT player FROM social_users WHERE id = ?1", (long)user) ?? throw Refusal.NoSuch("user");

    /// <summary>
    /// The player must have joined, since the query finds no row otherwise. Without presence, or
    /// once it has lapsed, the user appears offline with no activity; an empty name gives way to
    /// the user name.
    /// </summary>
    public SocialUser Describe(Sql sql, int player, bool withPresence)
    {
        var presence = withPresence ? PresenceOf(player) : null;
        return sql.Row(
            row => new SocialUser(
                (ulong)row.GetInt64(0), row.GetString(1), row.GetString(2), Avatar.Url((ulong)row.GetInt64(0)),
                presence?.Status ?? OnlineStatus.Offline, presence?.Activity),
            """
            SELECT social_users.id, username, iif(name = '', username, name)
            FROM social_users JOIN players ON players.id = player WHERE player = ?1
            """,
            player)!;
    }

    /// <summary>
    /// People with only a pending request are described without presence, so they appear offline
    /// whatever they published.
    /// </summary>
    public List<SocialRelation> RelationsOf(Sql sql, Caller caller) => Relations.Social.Of(sql, caller.Id)
        .ConvertAll(other => new SocialRelation(other.Kind, Describe(sql, other.Player, other.Kind == RelationKind.Friend)));

    public Done Publish(Caller caller, SetPresence presence)
    {
        Require.Line(presence.Activity?.Details ?? "", "activity");
        Require.Line(presence.Activity?.State ?? "", "activity");
        // Going offline drops the entry at once. Any other status replaces it and restarts the
        // lifetime, so a client has to publish again before that runs out.
        if (presence.Status == OnlineStatus.Offline)
            published.Remove(caller.Id);
        else
            published[caller.Id] = (presence, time.GetUtcNow() + SetPresence.Lifetime);
        return Done.Value;
    }

    private SetPresence? PresenceOf(int player) =>
        published.TryGetValue(player, out var last) && last.Until > time.GetUtcNow() ? last.Presence : null;
}
