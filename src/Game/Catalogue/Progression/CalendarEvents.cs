namespace ZOreraveva;

/// <summary>The events that other features look out for.</summary>
[DataId(typeof(CalendarEventObject))]
public static class CalendarEventIds
{
    public const string Oktoberfest = "Oktoberfest";
    public const string PreHalloween = "PreHalloween";
    public const string Halloween = "Halloween";
    public const string Christmas = "Christmas";
    public const string ChineseNewYear = "ChineseNewYear";
}

/// <param name="Garland">Repeats along the top.</param>
/// <param name="Corner">Drawn for the top left, and mirrored for the right.</param>
/// <param name="Particle">Drifts down.</param>
public sealed record EventDecor(Sprite Garland, Sprite Corner, Sprite Particle);
