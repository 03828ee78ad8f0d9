/*
 * Turns game events into named parameter lists and hands them to the AnalyticsJournal, which
 * writes them to a file. The public methods supply only what is particular to their event. Send
 * then adds the details of session, clock and build that all events share, puts prefixes on the
 * names and notes the event in the log. Start checks once that the journal's file can be written.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Tessaloom.Combat;
using Tessaloom.Online.Session;
using Tessaloom.Online.Time;
using Parameter = (string Name, object Value);

namespace QFirebase;

/// <summary>The game's analytics events, one method each.</summary>
public sealed class FirebaseManager : PersistentSingleton<FirebaseManager>
{
    private const string Title = "Analytics";

    private AnalyticsJournal Journal => World.Services.Get<AnalyticsJournal>();

    public void LogEvent_InstallApp() => Send("install_app", []);

    public void LogEvent_OpenApp() => Send("open_app", []);

    public void LogEvent_LevelStart(GameModeTypes gameMode, int chapter, int stage) =>
        Send("level_start", LevelWithTexts(gameMode, chapter, stage));

    /// <summary>
    /// The result goes out as the text "win" or "lose", unlike the ad events, which use "success"
    /// or "fail".
    /// </summary>
    public void LogEvent_LevelComplete(GameModeTypes gameMode, int chapter, int stage, bool win) =>
        Send("level_complete", [.. LevelWithTexts(gameMode, chapter, stage), ("outcome", win ? "win" : "lose")]);

    public void LogEvent_WatchAdToRevive(GameModeTypes gameMode, int chapter, int stage, bool success) =>
        Send("watch_ad_to_revive", [.. Level(gameMode, chapter, stage), AdStatus(success)]);

    public void LogEvent_WatchAdForArcadeGameToken(bool success) => Send("watch_ad_for_arcade_game_token", [AdStatus(success)]);

    public void LogEvent_WatchAdForDoubleArcadeRewards(string arcadeName, bool success) =>
        Send("watch_ad_for_double_arcade_rewards", [("arcade_name", arcadeName), AdStatus(success)]);

    public void LogEvent_WatchAdForMissedDailyRewards(bool success) => Send("watch_ad_for_missed_daily_rewards", [AdStatus(success)]);

    public void LogEvent_WatchAdForShopFreeGems(bool success) => Send("watch_ad_for_shop_free_gems", [AdStatus(success)]);

    public void LogEvent_WatchAdForShopFreeGold(bool success) => Send("watch_ad_for_shop_free_gold", [AdStatus(success)]);

    protected override void Start()
    {
        // The journal swallows disk faults while it appends, so an unwritable file is reported
        // here. The outcome is not stored, and later events are still handed to the journal.
        if (Journal.Check() is { } status)
            QLog.Err(Title, QLog.TitleColor.None, $"Analytics are not available: {status}");
    }

    private static Parameter AdStatus(bool success) => ("ad_status", success ? "success" : "fail");

    private static Parameter[] Level(GameModeTypes gameMode, int chapter, int stage) =>
        [("game_mode", gameMode.ToString()), ("chapter", chapter), ("stage", stage)];

    /// <summary>
    /// Adds chapter and stage a second time as text: chapter 3 gives chapter = 3 and chapter_str =
    /// "3". The invariant culture keeps that text the same on all devices.
    /// </summary>
    private static Parameter[] LevelWithTexts(GameModeTypes gameMode, int chapter, int stage) =>
    [
        .. Level(gameMode, chapter, stage),
        ("chapter_str", chapter.ToString(CultureInfo.InvariantCulture)),
        ("stage_str", stage.ToString(CultureInfo.InvariantCulture)),
    ];

    /// <summary>
    /// These names share one dictionary with the event's own parameters, and a repeated key makes
    /// its constructor throw, so an event must not reuse any of them.
    /// </summary>
    private static Parameter[] Common(LootLockerPlayerAuth session, LootLockerServerTime clock) =>
    [
        ("player_id", session.LootLockerPlayerID),
        ("timestamp_utc", clock.ServerTime.ToString(CultureInfo.CurrentCulture)),
        ("timestamp_local", clock.LocalizedTime.ToString(CultureInfo.CurrentCulture)),
        ("country_from_ip", User.Owner.Country),
        ("account_type", session.SelectedLoginOption.ToString()),
        ("platform_type", AppInfo.Platform),
        ("environment", session.Environment),
        ("bundle_version", AppInfo.BuildNumber),
    ];

    /// <summary>
    /// The compiler fills in the calling method's name, so the log shows LogEvent_OpenApp for
    /// open_app. A helper placed between the two would be logged in its stead.
    /// </summary>
    private void Send(string name, Parameter[] own, [CallerMemberName] string method = "")
    {
        var parameters = own.Concat(Common(LootLockerPlayerAuth.Instance, LootLockerServerTime.Instance));
        // "level_start" becomes "qfb_e_level_start" and "chapter" becomes "qfb_p_chapter". The
        // sequence is lazy, but Log copies it into a dictionary before it returns, so the values
        // are those of this moment.
        Journal.Log("qfb_e_" + name, parameters.Select(parameter => ("qfb_p_" + parameter.Name, parameter.Value)));
        QLog.Nor(Title, QLog.TitleColor.None, $"Event logged: {method}");
    }
}
