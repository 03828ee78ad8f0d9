/*
 * Reads one JSON file into separate objects, in written order, each with its inherited defaults
 * already copied in. Read parses the text and passes the root to Flatten, which recurses through
 * lists and groups and uses Over to lay each object's fields over the defaults gathered so far.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessaloom.Engine.Data;

/// <summary>
/// Flattens a file into its entries. A file is an entry, a list, or a group: an object whose other fields are the defaults
/// of its <c>entries</c>. Groups nest.
/// </summary>
internal static class DataFile
{
    private const string Members = "entries";

    private static readonly JsonNodeOptions AnyCase = new() { PropertyNameCaseInsensitive = true };

    private static readonly JsonDocumentOptions HandEdited = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public static List<JsonObject> Read(ContentFolder content, string file)
    {
        try
        {
            // Flatten is partly lazy, so the list is built inside the try, where its exceptions
            // are caught too.
            return [.. Flatten(JsonNode.Parse(content.ReadText(file), AnyCase, HandEdited), new JsonObject(AnyCase))];
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.LineNumber is { } line ? $"line {line + 1}" : "$", error.Message, error);
        }
    }

    private static IEnumerable<JsonObject> Flatten(JsonNode? node, JsonObject defaults)
    {
        if (node is JsonArray list)
            return list.SelectMany(member => Flatten(member, defaults));
        if (node is not JsonObject written)
            throw new JsonException($"{node?.GetPath()} must be an entry, a list or a group");

        var entry = Over(written, defaults);
        // Removing the members from the merged copy keeps them out of the defaults passed down.
        // With cost 5 on a group, a member without a cost gets 5 and one that states 7 keeps 7.
        return entry.Remove(Members) ? Flatten(written[Members], entry) : [entry];
    }

    private static JsonObject Over(JsonObject own, JsonObject defaults)
    {
        // Values are cloned because a JsonNode can have only one parent. Objects on both sides
        // merge field by field; lists, plain values and an explicit null replace the default
        // whole.
        var merged = (JsonObject)defaults.DeepClone();
        foreach (var (field, value) in own)
            merged[field] =
                value is JsonObject inner && defaults[field] is JsonObject basis ? Over(inner, basis) : value?.DeepClone();
        return merged;
    }
}
