using ZOreraveva;

namespace Tessaloom.Harness;

public static class RichSave
{
    /// <summary>A player well into the game: stages cleared, money of every kind, gear, tackle and every key item.</summary>
    public static void BecomeRich(this HeadlessGame game)
    {
        game.ClearStages(16);
        game.Receive(500_000, Ids<CurrencyItemObject>());
        game.Receive(50, Ids<FishBaitItemObject>());
        game.Receive(1, [.. Ids<KeyItemObject>(), .. Ids<FishingRodItemObject>(), .. Ids<ArtifactItemObject>(), .. Ids<MenuWeaponItemObject>()]);
        game.Restart();
    }

    private static IEnumerable<string> Ids<T>()
        where T : InventoryItemObject => Catalogue.All<T>().Select(item => item.ItemID);
}
