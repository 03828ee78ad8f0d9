namespace Tessaloom.Combat.Level;

/// <summary>Which units a clock shows. Minutes are the total, not reduced by the hours.</summary>
public sealed record ClockFace(bool Hours = false, bool Minutes = true, bool Seconds = true, bool Milliseconds = false)
{
    /// <summary>Writes the time and returns its length, which is 0 for units that make no clock.</summary>
    public int Write(float time, Span<char> text)
    {
        if (!Seconds || (Hours && !Minutes))
            return 0;

        var (whole, length) = ((int)time, 0);
        if (Hours)
            Append(text, ref length, whole / 3600, "00':'");
        if (Minutes)
            Append(text, ref length, whole / 60, "00':'");
        Append(text, ref length, whole % 60, "00");
        if (Milliseconds)
            Append(text, ref length, (int)(time * 1000 % 1000), "'.'000");

        return length;
    }

    private static void Append(Span<char> text, ref int length, int value, string format)
    {
        value.TryFormat(text[length..], out var written, format);
        length += written;
    }
}
