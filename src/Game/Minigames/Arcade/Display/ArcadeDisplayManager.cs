/*
 * Keeps the two balances current and restocks the prize grid when the hall opens or the filter
 * changes. Wallet events refresh only the balances. Prizes of calendar events sit in the same
 * grid, so each restocking removes them and their checkers must add them again.
 */
using System.Text.RegularExpressions;
using Tessaloom.Progression.Calendar;
using static ZOreraveva.ShopProductItemObject;

namespace Arcade;

/// <summary>The arcade in the main menu: the two balances and the prize counter, stocked afresh each time it opens.</summary>
public sealed partial class ArcadeDisplayManager : PrizeShelf
{
    public required Label ArcadeGameTokenAmount { get; init; }

    public required Label ArcadeTicketAmount { get; init; }

    /// <summary>
    /// "FishBait" becomes "Fish Bait": a space goes before each capital except one at the start.
    /// </summary>
    public static string NameOf(ItemListingType kind) =>
        kind == ItemListingType.Unset ? "All" : InnerCapital().Replace($"{kind}", " $1");

    public void UpdateUI() =>
        (ArcadeGameTokenAmount.Text, ArcadeTicketAmount.Text) = ($"{ArcadeWallet.Tokens}", $"{ArcadeWallet.Tickets}");

    public void CreatePrizeItems()
    {
        PrizeItemsContent.DestroyChildren();
        CreatePrizeItems(PrizeItems);
    }

    public override void SetFilter(int filterIndex)
    {
        base.SetFilter(filterIndex);
        CreatePrizeItems();
        var events = Node.AllBelow<ArcadeDisplayCalendarEvents>().Zip(Node.AllBelow<CalendarEventChecker>()).ToList();
        foreach (var (shelf, checker) in events)
        {
            // The filter is set before the checker restarts, because switching it off and on is
            // what makes it call for the event's prizes again, now under the new filter.
            shelf.SetFilter(filterIndex);
            checker.Enabled = false;
            checker.Enabled = true;
        }
    }

    protected override void Awake() => Listen<WalletInventoryEvent>(_ => UpdateUI());

    protected override void OnEnable()
    {
        UpdateUI();
        CreatePrizeItems();
    }

    [GeneratedRegex("(?<!^)([A-Z])")]
    private static partial Regex InnerCapital();
}
