/*
 * Builds the text of an info line, or nothing: the constructor hands WantsInfo back through
 * shouldAppend, and on false the calling code skips every append, so the holes are not evaluated.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tessaloom.Engine.Logging;

/// <summary>An interpolated string whose holes are only evaluated when the current world has an info sink.</summary>
[InterpolatedStringHandler]
public ref struct InfoText
{
    private readonly bool wanted;
    private DefaultInterpolatedStringHandler text;

    public InfoText(int literalLength, int formattedCount, out bool shouldAppend)
    {
        wanted = shouldAppend = World.Current.Log.WantsInfo;
        if (wanted)
            text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    /// <summary>
    /// Without a sink the inner handler was never set up, so it is left alone.
    /// </summary>
    public string Finish() => wanted ? text.ToStringAndClear() : "";
}
