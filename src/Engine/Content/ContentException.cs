namespace Tessaloom.Engine.Content;

/// <summary>A fault in a content file, worded so that a designer can go straight to it.</summary>
public sealed class ContentException(string file, string field, string problem, Exception? cause = null)
    : Exception($"{file}: {field}: {problem}", cause)
{
    public string File { get; } = file;

    public string Field { get; } = field;
}
