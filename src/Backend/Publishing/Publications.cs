/*
 * Serves messages and assets from a file that can be edited while the program runs, with the
 * built-in seed behind it. The public methods go through Current, which compares the file's write
 * time with the last one seen and parses it again only when that differs. Asset look-ups then
 * search the result first and the seed second.
 */
using System.Text;
using System.Text.Json;
using Tessaloom.Backend.Calls;

namespace Tessaloom.Backend.Publishing;

/// <summary>The assets and messages on offer: the operator's file laid over the seed.</summary>
internal sealed class Publications(string? operatorFile, Action<Exception>? onFault)
{
    public const string UrlRoot = "assets";

    /// <summary>
    /// Null until the file has been parsed once; Current answers with the seed until then.
    /// </summary>
    private Publication? published;
    private DateTime changed;

    /// <summary>
    /// Messages are not merged: once the file has been parsed, its list replaces the seed's, even
    /// if empty.
    /// </summary>
    public IReadOnlyList<GameMessage> Messages() => Current().Messages;

    /// <summary>
    /// Ids that are not numbers or match nothing are left out, so the answer may be shorter than
    /// the list asked for.
    /// </summary>
    public List<Asset> Assets(IReadOnlyList<string> ids)
    {
        var current = Current();
        return [.. Require.Ids(ids).Select(id => Find(current, id)).OfType<PublishedAsset>().Select(Describe)];
    }

    public byte[] File(string asset, string name) => Find(Current(), asset)?.Files.GetValueOrDefault(name) is { } lines
        ? Encoding.UTF8.GetBytes(string.Join('\n', lines))
        : throw Refusal.NoSuch("file");

    /// <summary>
    /// The current publication comes first, so its asset hides a seed asset with the same id.
    /// </summary>
    private static PublishedAsset? Find(Publication current, string id) => int.TryParse(id, out var number)
        ? current.Assets.Concat(Publication.Seed.Assets).FirstOrDefault(asset => asset.Id == number)
        : null;

    private static Asset Describe(PublishedAsset asset) => new(
        asset.Id,
        asset.Name,
        [.. asset.Storage.Select(pair => new Pair(pair.Key, pair.Value))],
        [.. asset.Files.Keys.Select(name => new AssetFile(name, $"{UrlRoot}/{asset.Id}/{name}"))]);

    /// <summary>A file that cannot be read is reported once, and what was on offer before stays so.</summary>
    private Publication Current()
    {
        if (!string.IsNullOrEmpty(operatorFile) && System.IO.File.GetLastWriteTimeUtc(operatorFile) is var now && now != changed)
        {
            // Set before parsing, or a broken file would be parsed and reported again on every
            // call.
            changed = now;
            try
            {
                published = Publication.Parse(System.IO.File.ReadAllText(operatorFile));
            }
            catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
            {
                onFault?.Invoke(new InvalidDataException($"{operatorFile} could not be read: {fault.Message}", fault));
            }
        }

        return published ?? Publication.Seed;
    }
}
