using System.Text.Json;
using System.Text.Json.Serialization;
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Http;

namespace Tessaloom.Backend.Publishing;

/// <summary>Assets and messages as a person writes them: the format of the operator's file and of the built-in seed.</summary>
internal sealed record Publication
{
    private static readonly JsonSerializerOptions Json = new(Wire.Json)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static Publication Seed { get; } = Parse(Embedded.Text("seed.json"));

    public IReadOnlyList<PublishedAsset> Assets { get; init; } = [];

    public IReadOnlyList<GameMessage> Messages { get; init; } = [];

    public static Publication Parse(string json) =>
        JsonSerializer.Deserialize<Publication>(json, Json) is { HasGaps: false } publication
            ? publication
            : throw new JsonException("A null stands where a value is needed.");

    /// <summary>The reader refuses null for a property, but lets it through inside lists and maps.</summary>
    private bool HasGaps => Messages.Any(message => message is null) || Assets.Any(asset =>
        asset is null || asset.Storage.Values.Any(value => value is null) || asset.Files.Values.Any(lines => lines is null));
}

internal sealed record PublishedAsset(int Id, string Name)
{
    public OrderedDictionary<string, string> Storage { get; init; } = [];

    /// <summary>Each file's name and its lines of text.</summary>
    public OrderedDictionary<string, string[]> Files { get; init; } = [];
}
