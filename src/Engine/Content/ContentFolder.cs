using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessaloom.Engine.Content;

/// <summary>The <c>content</c> folder. Paths are relative to it and use forward slashes on every platform.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>Lenient about hand editing, strict about misspelt fields.</summary>
    public static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public string Root { get; } = root;

    /// <summary>Finds the folder beside the program or, in a checkout, above it.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return new ContentFolder(candidate);
        }

        throw new ContentException("content", "folder", $"not found beside or above {AppContext.BaseDirectory}");
    }

    public bool Exists(string file) => File.Exists(Path.Combine(Root, file));

    /// <summary>Every file below <paramref name="folder"/> with the extension, in a stable order.</summary>
    public IReadOnlyList<string> Files(string folder, string extension)
    {
        var path = Path.Combine(Root, folder);
        if (!Directory.Exists(path))
            return [];

        return [.. Directory.EnumerateFiles(path, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    public string ReadText(string file) =>
        Exists(file) ? File.ReadAllText(Path.Combine(Root, file)) : throw new ContentException(file, "file", "does not exist");

    public T ReadJson<T>(string file, JsonSerializerOptions? options = null)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(file), options ?? JsonOptions)
                ?? throw new ContentException(file, "$", "is empty");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Path ?? "$", error.Message, error);
        }
    }
}
