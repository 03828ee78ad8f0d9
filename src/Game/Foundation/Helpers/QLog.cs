/*
 * Nor, Wrn and Err pass their line to LogExt, which puts an optional time and a coloured title
 * before the text and picks the log's level by type. Log writes an info line without a title. The
 * overloads that take an InfoText finish it into a string and call their string twin.
 */
using System.Globalization;

namespace ZUruzed;

/// <summary>The game's logger: lines with a bold title in their source's colour.</summary>
public static class QLog
{
    public enum Type
    {
        NOR,
        WRN,
        ERR,
    }

    /// <summary>
    /// A new member also needs a colour in Hex, or its title comes out as 000000.
    /// </summary>
    public enum TitleColor
    {
        None,
        LootLocker,
        MMEvent,
        Discord,
        VoxelBusters,
    }

    public static void Log(string context, bool showDebugLog = true, bool enableTimeStamp = false)
    {
        if (showDebugLog && World.Current.Log.WantsInfo)
            World.Current.Log.Info(TimeStamp(enableTimeStamp) + " " + context);
    }

    /// <summary>
    /// The text is finished even when showDebugLog is false; the string overload makes that check
    /// afterwards.
    /// </summary>
    public static void Log(ref InfoText context, bool showDebugLog = true, bool enableTimeStamp = false) =>
        Log(context.Finish(), showDebugLog, enableTimeStamp);

    /// <summary>
    /// Info lines need both the caller's flag and a log that wants them. Wrn and Err ask only for
    /// the flag, so warnings and errors are passed on even when info is off.
    /// </summary>
    public static void Nor(
        string title, TitleColor titleColor, string context, bool showDebugLog = true, bool enableTimeStamp = false) =>
        LogExt(showDebugLog && World.Current.Log.WantsInfo, Type.NOR, title, titleColor, context, enableTimeStamp);

    public static void Nor(
        string title, TitleColor titleColor, ref InfoText context, bool showDebugLog = true, bool enableTimeStamp = false) =>
        Nor(title, titleColor, context.Finish(), showDebugLog, enableTimeStamp);

    public static void Wrn(
        string title, TitleColor titleColor, string context, bool showDebugLog = true, bool enableTimeStamp = false) =>
        LogExt(showDebugLog, Type.WRN, title, titleColor, context, enableTimeStamp);

    public static void Err(
        string title, TitleColor titleColor, string context, bool showDebugLog = true, bool enableTimeStamp = false) =>
        LogExt(showDebugLog, Type.ERR, title, titleColor, context, enableTimeStamp);

    private static void LogExt(
        bool showDebugLog, Type type, string title, TitleColor titleColor, string context, bool enableTimeStamp)
    {
        if (!showDebugLog)
            return;

        // None leaves the colour tag out altogether, so the title keeps the log's own colour and
        // Hex is not asked.
        var heading = titleColor == TitleColor.None ? $"<b>{title} ►</b>" : $"<color=#{Hex(titleColor)}><b>{title} ►</b></color>";
        // Without a time stamp the first part is empty and the line starts with a space.
        var line = $"{TimeStamp(enableTimeStamp)} {heading} {context}";
        var log = World.Current.Log;
        switch (type)
        {
            case Type.NOR: log.Info(line); break;
            case Type.WRN: log.Warning(line); break;
            case Type.ERR: log.Error(line); break;
        }
    }

    /// <summary>
    /// Gives the local time in the current culture's long time pattern, so its look differs between
    /// players' languages.
    /// </summary>
    private static string TimeStamp(bool enabled) =>
        enabled ? $"<color=orange>[{World.Current.Clock.Wall.GetLocalNow().ToString("T", CultureInfo.CurrentCulture)}]</color>" : "";

    private static string Hex(TitleColor color) => color switch
    {
        TitleColor.LootLocker => "16D460",
        TitleColor.MMEvent => "4CC6AD",
        TitleColor.Discord => "8080FF",
        TitleColor.VoxelBusters => "FCA35F",
        _ => "000000",
    };
}
