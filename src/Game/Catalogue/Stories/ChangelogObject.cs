using System.Text.Json.Serialization;

namespace ZOreraveva;

/// <summary>The history of versions, kept for the wiki's export.</summary>
public sealed class ChangelogObject : DataObject
{
    // In a data file "entries" would make this a group.
    [JsonPropertyName("versions")]
    public Entry[] Entries { get; init; } = [];

    public sealed record Entry(string Version, string Date, string Content);
}
