using Tessaloom.Items.Rewards;
using ZOreraveva;

namespace Tessaloom.Harness;

public static class Presents
{
    /// <summary>Grants so many of each: as one amount where the item stacks, and one by one where it does not.</summary>
    public static void Receive(this HeadlessGame game, int amount, params IEnumerable<string> itemIDs)
    {
        game.World.Enter();
        var lines = itemIDs.Select(Catalogue.Get<InventoryItemObject>).SelectMany(entry => entry.MaximumStack > 1
            ? [new LootboxItemDatabrain(entry, amount)]
            : Enumerable.Repeat(new LootboxItemDatabrain(entry), amount));
        if (!Grant.Give([.. lines]))
            throw new DriverException("There is no room for the presents.");
    }
}
