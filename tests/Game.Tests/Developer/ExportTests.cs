/*
 * Checks the exported wiki files and the localisation sheet against the catalogue they are made
 * from. The test runner builds a new instance for each case, so the constructor exports everything
 * into a fresh temporary folder and Dispose deletes that folder afterwards. The tests then read
 * the results from disk, the JSON ones through Read and Keys.
 */
using System.Text.Json.Nodes;
using Tessaloom.Developer.Exports;
using Tessaloom.Harness;
using ZOreraveva;

namespace Tessaloom.Tests.Developer;

public sealed class ExportTests : IDisposable
{
    /// <summary>
    /// Key lists are joined by single spaces and compared as one string, so the space at the end
    /// here matters; Rates has none, and whatever follows it must bring its own.
    /// </summary>
    private const string Item = "id name short_desc image_icon_name rarity_grade ";
    private const string Rates = "fish_catch_rates fish_id weight events_fish_catch_rates";

    private readonly string folder = Directory.CreateTempSubdirectory("vorn-").FullName;
    private readonly DataLibrary data = Catalogue.Of(HeadlessGame.SharedAssets);

    public ExportTests() => Export.All(data, new Log(), folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Distinct keeps the first place of each key. A key repeated in later records or in nested
    /// lists is therefore not compared again, while one that first turns up in a later record is
    /// added at the end and fails the case.
    /// </summary>
    [Theory]
    [InlineData("all_artifacts", "allArtifacts " + Item + "effects effect_type value how_to_get")]
    [InlineData("all_enemies", "allEnemies name short_desc image_icon_name is_minion is_boss health min_damage max_damage move_speed")]
    [InlineData("all_fishing_rods", "allFishingRods " + Item + "how_to_get " + Rates + " event_name")]
    [InlineData("all_fishes", "allFishes " + Item + "sell_price gold_per_hour")]
    [InlineData("all_fish_baits", "allFishBaits " + Item + "how_to_get fish_bait_boosts fishing_rod_id " + Rates)]
    public void A_wiki_file_has_its_keys_in_order(string file, string keys) => Assert.Equal(keys, string.Join(' ', Keys(Read(file)).Distinct()));

    [Fact]
    public void Flags_and_prices_are_texts()
    {
        var mobs = Read("all_enemies")["allEnemies"]!.AsArray();
        // The cast to string throws on a JSON true, false or number, so these values must be
        // written as JSON strings, the flags with a capital letter.
        Assert.Equal(data.All<EnemyItemObject>().Select(mob => mob.IsBoss ? "True" : "False"), mobs.Select(mob => (string)mob!["is_boss"]!));
        Assert.Equal($"{data.All<FishItemObject>()[0].SellPrice}", (string)Read("all_fishes")["allFishes"]![0]!["sell_price"]!);
    }

    [Fact]
    public void The_sheet_has_a_byte_order_mark_and_two_quoted_lines_for_each_artifact()
    {
        var (path, artifacts) = (Path.Combine(folder, LocalizationArtifactItemObjectToCSV.FileName), data.All<ArtifactItemObject>());
        var lines = File.ReadAllLines(path);

        // ReadAllLines swallows the byte order mark while decoding, so it has to be looked for in
        // the raw bytes.
        Assert.Equal([0xef, 0xbb, 0xbf], File.ReadAllBytes(path)[..3]);
        Assert.Equal(["Key,EN", $"ARTIFACTITEMOBJECT_{artifacts[0].Guid.ToLowerInvariant()}_ITEM_NAME,\"{artifacts[0].ItemName}\""], lines[..2]);
        // One header and two lines for each artifact. A line break inside an exported text would
        // raise this count too.
        Assert.Equal(1 + 2 * artifacts.Count, lines.Length);
        // Quotes within a value are doubled and the value is wrapped in quotes, which also
        // protects its comma; the key stays bare.
        Assert.Equal("K,\"a \"\"b\"\", c\"", LocalizationArtifactItemObjectToCSV.Line("K", "a \"b\", c"));
    }

    /// <summary>
    /// Walks depth first and gives each key before the keys inside its value:
    /// {"a":[{"b":1},{"b":2}],"c":3} yields a, b, b, c. Plain values and null yield nothing.
    /// </summary>
    private static IEnumerable<string> Keys(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(field => Keys(field.Value).Prepend(field.Key)),
        JsonArray list => list.SelectMany(Keys),
        _ => [],
    };

    private JsonNode Read(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(folder, file + ".json")))!;
}
