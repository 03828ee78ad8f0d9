namespace ZOreraveva;

public sealed class FishingRodItemObject : InventoryItemObject, IGraded
{
    public string HowToGet { get; init; } = "";

    public RarityGrades RarityGrade { get; init; }

    /// <summary>The skin of the hero's rig that draws it in his hand.</summary>
    public required string Skin { get; init; }

    public IReadOnlyList<FishCatchRate> Fishes { get; init; } = [];

    /// <summary>The whole lists that replace <see cref="Fishes"/> while their events run.</summary>
    public IReadOnlyList<EventCatches> EventsCatches
    {
        get => [.. field.Select(list => list.KeepsUsualFish ? list with { Fishes = [.. Fishes, .. list.Fishes] } : list)];
        init;
    } = [];

    protected override string HomeInventory => InventoryNames.FishingRods;

    protected override InventoryItem NewItem() => new FishingRodItem(this);

    protected override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(Fishes.Any(rate => rate.Weight > 0), nameof(Fishes), "catches nothing");
        check.HasSkin(check.Assets.Rigs.Get("vorn"), Skin, nameof(Skin));
        var events = check.Library.All<CalendarEventObject>().Select(known => known.EventName);
        foreach (var list in EventsCatches)
            check.That(events.Contains(list.EventName), nameof(EventsCatches), $"no calendar event is called '{list.EventName}'");
    }

    /// <param name="KeepsUsualFish">Saves repeating the rod's own list in front of the event's fish.</param>
    public sealed record EventCatches(string EventName, IReadOnlyList<FishCatchRate> Fishes, bool KeepsUsualFish = false);
}

[DataId(typeof(FishingRodItemObject))]
public static class RodIds
{
    public const string Starter = "FRStarterRod";
    public const string Beta = "FRBetaRod";
    public const string Adventurer = "FRAdventurerRod";
}
