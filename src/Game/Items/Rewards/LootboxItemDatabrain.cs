/*
 * Turns a short written reward line into a catalogue item with an amount and a weight, and
 * delivers it along the route of the item's inventory. During JSON reading, the nested converter
 * matches the text against a single pattern, resolves the item part through Named and fills in
 * amount 1 and weight 0 where they are left out. Text that does not fit the pattern raises a
 * FormatException that quotes it.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Tessaloom.Items.Rewards;

/// <summary>
/// One line of a reward. It is written <c>"500 CurrencyGold"</c>, <c>"Blaster_1U"</c> or, with a weight,
/// <c>"Wand_2R @5"</c>.
/// </summary>
[JsonConverter(typeof(Reader))]
public sealed partial record LootboxItemDatabrain(
    InventoryItemObject InventoryItemObject, int Amount = 1, int Weight = 0) : IRewardEntry
{
    /// <summary>The chance shown to players, in percent.</summary>
    public float PercentageChance { get; init; }

    /// <summary>
    /// Evaluated on every read, so AddToInventory asks the catalogue entry for its item twice.
    /// </summary>
    public InventoryItem InventoryItem => InventoryItemObject.GetMMInventoryItem();

    /// <summary>
    /// Delivers nothing, and reports nothing, while no route is open for the item's inventory.
    /// </summary>
    public void AddToInventory(WalletInventoryEventTypes updateType) =>
        RewardRoute.For(InventoryItem)?.Deliver(InventoryItem, Amount, updateType);

    private sealed partial class Reader : Shorthand<string, LootboxItemDatabrain>
    {
        protected override LootboxItemDatabrain Convert(string written, JsonSerializerOptions options) =>
            Form().Match(written) is { Success: true, Groups: var parts }
                ? new(
                    Named<InventoryItemObject>(parts["item"].Value, options), Number(parts["amount"], 1), Number(parts["weight"], 0))
                : throw new FormatException($"'{written}' must read like 'Wand_2R', '500 CurrencyGold' or 'Wand_2R @5'");

        /// <summary>
        /// The pattern lets only digits through, so a sign never gets here, but a number too large
        /// for an int makes the parse throw.
        /// </summary>
        private static int Number(Group part, int otherwise) =>
            part.Success ? int.Parse(part.Value, CultureInfo.InvariantCulture) : otherwise;

        [GeneratedRegex(@"^((?<amount>[0-9]+) )?(?<item>\S+)( @(?<weight>[0-9]+))?$")]
        private static partial Regex Form();
    }
}
