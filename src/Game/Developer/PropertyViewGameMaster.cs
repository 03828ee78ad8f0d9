/*
 * Gives testers shortcuts to experience, currencies, skins, fishing gear and a test notification.
 * The changes go through the game's own managers and run variables, so this class keeps no state.
 * Cheats that need a run or the lake look for it first and show a toast when it is missing.
 * Currencies go through Add and baits through AddBait, which hold the arguments they share.
 */
using FishingMiniGame;
using ProgressionSystem;
using Tessaloom.Combat.Weapons.LevelUp;
using Tessaloom.Items.Skins;
using Tessaloom.Online.Notifications;

namespace Tessaloom.Developer;

/// <summary>The cheats.</summary>
public sealed class PropertyViewGameMaster : Component
{
    private const int Baits = 5;

    private static WalletInventoryManager Wallet => WalletInventoryManager.Instance;

    public void XPLevelUpByOne()
    {
        // A running XP component stands for a run in progress. The cheat adds NextLevelExperience
        // on top of the experience the run already has.
        if (World.Scenes.All<XP>().FirstOrDefault(xp => xp.IsRunning) is { } player)
            RunVariables.Current.Experience.Value += player.PlayerXPProgression.NextLevelExperience;
        else
            AlertPopupsManager.Instance.ToastMessage("Levels are only gained in a run.");
    }

    public void ThousandGems() => Add(Wallet.GemsCurrencyObject, 1000);

    public void TenArcadeGameTokens() => Add(Wallet.ArcadeGameTokenCurrencyObject, 10);

    public void ThousandArcadeTickets() => Add(Wallet.ArcadeTicketCurrencyObject, 1000);

    /// <summary>Only until the next launch, which rebuilds the collections from what was bought.</summary>
    public void LoadAllSkins()
    {
        foreach (var skin in Catalogue.All<SkinItemObject>())
            SkinsInventoryManager.Instance.AddItem(skin, saveDataLocal: false);
    }

    public void AddFishingRod() => FishingMiniGameManager.Instance.AddRod(Catalogue.Get<FishingRodItemObject>(RodIds.Adventurer), true);

    public void AddFishBaitWorms() => AddBait(BaitIds.Worms);

    public void AddFishBaitBuzzBerries() => AddBait(BaitIds.BuzzBerries);

    /// <summary>Takes one bait off the hook as a cast would, so that its badge and what runs out can be seen without fishing.</summary>
    public void UseBaitAtTheLake()
    {
        // InstanceOrNull lets the absence of a lake be tested, so that it leads to a toast and not
        // to a call.
        if (GameManager.InstanceOrNull is { } lake)
            lake.TestUseBait();
        else
            AlertPopupsManager.Instance.ToastMessage("Bait is only used at the lake.");
    }

    public void CreateTestLocalNotification() => VoxelBustersNotification.Instance.TestCreateNotification();

    /// <summary>
    /// Passes saveDataLocal as true, whereas LoadAllSkins passes false.
    /// </summary>
    private static void Add(CurrencyItemObject currency, int amount) =>
        Wallet.AddCurrency(currency, amount, WalletInventoryEventTypes.AddFast, saveDataLocal: true);

    private static void AddBait(string id) => FishingMiniGameManager.Instance.AddBait(Catalogue.Get<FishBaitItemObject>(id), Baits, true);
}
