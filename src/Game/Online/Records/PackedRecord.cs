using System.Text.Json;
using CompressString;

namespace Tessaloom.Online.Records;

/// <summary>The form in which records rest on the backend: their JSON, compressed.</summary>
public static class PackedRecord
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    /// <param name="title">Heads the log lines.</param>
    /// <param name="what">Names the record in them, as in "aquarium".</param>
    /// <param name="packedHeading">Introduces the packed text in them.</param>
    public static string Pack<T>(T record, string title, string what, string packedHeading = "Compressed json data")
    {
        var json = JsonSerializer.Serialize(record, Json);
        var packed = StringCompressor.CompressString(json);
        QLog.Nor(title, QLog.TitleColor.LootLocker, $"Writing {what} data: \n{json}");
        QLog.Nor(title, QLog.TitleColor.LootLocker, $"{packedHeading}: \n{packed}");
        return packed;
    }

    /// <summary>Records come from other players, so one that is damaged or oversized reads as absent, with an error line.</summary>
    public static T? Unpack<T>(string? packed, string title, string what)
        where T : class
    {
        if (string.IsNullOrEmpty(packed))
            return null;

        try
        {
            QLog.Nor(title, QLog.TitleColor.LootLocker, $"Compressed json data: \n{packed}");
            var json = StringCompressor.DecompressString(packed);
            QLog.Nor(title, QLog.TitleColor.LootLocker, $"Reading {what} (decompressed) data: \n{json}");
            return JsonSerializer.Deserialize<T>(json, Json) ?? throw new JsonException("It is empty.");
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            QLog.Err(title, QLog.TitleColor.LootLocker, $"The {what} record cannot be read: {error.Message}");
            return null;
        }
    }
}
