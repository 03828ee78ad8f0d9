/*
 * GetCountry is a job that first asks an echo service for the public IP address, then asks a
 * geolocation service about that address and hands the country to a callback. Get runs both
 * requests in the background while the job waits for their answers. CreateFromJSON turns the
 * second answer into a record.
 */
using System.Net;
using System.Text.Json;
using Tessaloom.Backend;

namespace ZUruzed;

/// <summary>The geolocation service's answer, and the two-step lookup that gets it.</summary>
public sealed record IpApiData(string? country_name)
{
    private const string Title = "<b>IpApiData ►</b>";
    /// <summary>
    /// In bytes; a longer answer makes the request fail instead of filling memory.
    /// </summary>
    private const int LongestAnswer = 64 * 1024;

    /// <returns>Null for a text that is not such an answer.</returns>
    public static IpApiData? CreateFromJSON(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<IpApiData>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The callback gets null when the second request fails or names no country. It is not called
    /// at all when an address is missing from the settings, when the echo is no IP address, or when
    /// the second answer cannot be read as a record.
    /// </summary>
    public static IEnumerable<Wait> GetCountry(Action<string?> onCountryReceived)
    {
        var world = World.Current;
        var (ipEcho, geolocation) = world.Settings.CountryLookup;
        if (ipEcho == "" || geolocation == "")
            yield break;

        var echo = Get(world, ipEcho);
        yield return Wait.For(echo);
        if (!IPAddress.TryParse(echo.Value?.Trim(), out var address))
            yield break;

        // Rebuilt from its bytes, so nothing else that the answer held, such as a scope, reaches the request.
        var place = Get(world, $"{geolocation}{new IPAddress(address.GetAddressBytes())}/json/");
        yield return Wait.For(place);
        if (place.Value is null)
        {
            world.Log.Error($"{Title} Failed to get country data: {place.Error?.Message}");
            onCountryReceived(null);
        }
        else if (CreateFromJSON(place.Value) is { } data)
        {
            var country = string.IsNullOrEmpty(data.country_name) ? null : data.country_name;
            if (country is null)
                world.Log.Error($"{Title} Country data is null or empty.");
            else
                world.Log.Info($"{Title} Country: {country}");
            onCountryReceived(country);
        }
    }

    /// <summary>
    /// A client is made for each request and disposed with it. The job reads a failure from the
    /// answer's Error, with Value left null.
    /// </summary>
    private static Answer<string> Get(World world, string address) => world.Background.Run(async cancel =>
    {
        using var web = new HttpClient { Timeout = TimeLimitedBackend.Limit, MaxResponseContentBufferSize = LongestAnswer };
        return await web.GetStringAsync(address, cancel);
    });
}
