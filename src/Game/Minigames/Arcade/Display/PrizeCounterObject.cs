/*
 * Keeps the year-round prizes and a separate catalogue for each calendar event, and checks when
 * the data is validated that each prize has a card. The check relies on PrizeDesign, so a new kind
 * or rarity needs its sprites there first.
 */
namespace Arcade;

/// <summary>What the prize counter offers all year, and during each calendar event.</summary>
public sealed class PrizeCounterObject : DataObject
{
    [DataId(typeof(PrizeCounterObject))]
    public const string Main = "PrizeCounter";

    public required ItemsCatalogueObject Prizes { get; init; }

    public IReadOnlyList<EventPrizes> Events { get; init; } = [];

    protected override void Check(DataCheck check)
    {
        var catalogues = Events.Select(entry => entry.Prizes).Prepend(Prizes);
        // Fails both for a kind without a ribbon, where Of gives null, and for a kind without art
        // in that rarity, where only Top is null.
        foreach (var prize in catalogues.SelectMany(catalogue => catalogue.GetAllAvailableItems(int.MaxValue)))
            check.That(
                PrizeDesign.Of(prize)?.Top is not null,
                nameof(Prizes),
                $"no card is drawn for the kind and rarity of '{prize.Id}'");
    }

    public sealed record EventPrizes(CalendarEventObject Event, ItemsCatalogueObject Prizes);
}
