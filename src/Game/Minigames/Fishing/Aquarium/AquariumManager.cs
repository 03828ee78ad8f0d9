/*
 * Runs the aquarium room: it fills the tank from the aquarium inventory, applies and saves the
 * look the player picks, and opens the popups. Start restores the saved colours, brings the gold
 * record up to server time and spawns the fish. After that a removal from the inventory spawns
 * them all again, while Update only keeps the badge in step with the collection box. Choices are
 * written to the shared fishing data and saved at once.
 */
using Tessaloom.Kit;
using Tessaloom.Online.Records;
using Tessaloom.Online.Time;

namespace FishingMiniGame;

/// <summary>The aquarium room: keeps the tank stocked with the player's fish.</summary>
public sealed class AquariumManager : KitSingleton<AquariumManager>
{
    public required FishTank Tank { get; init; }

    public required Element OccupantsPopup { get; init; }

    public required Element PassiveGoldPopup { get; init; }

    /// <summary>Tells how to stock a tank that has no fish.</summary>
    public required Element EmptyHint { get; init; }

    public required Element BucketsWaitingBadge { get; init; }

    private static FishingMiniGameManager Fishing => FishingMiniGameManager.Instance;

    public void ToggleFishNames() => ToggleFishNames(!Fishing.Data.AquariumShowFishNames);

    /// <summary>
    /// Tank.ShowNames reaches only the fish now in the tank, so this must run again after each
    /// spawn. It also stores the choice and saves.
    /// </summary>
    public void ToggleFishNames(bool show)
    {
        Tank.ShowNames(show);
        Fishing.Data.AquariumShowFishNames = show;
        Fishing.SaveInventory();
    }

    public void ToggleFishTankOccupantsPopup(bool show) => OccupantsPopup.Active = show;

    public void ToggleAquariumPassiveGoldPopup(bool show) => PassiveGoldPopup.Active = show;

    public void ChooseScheme(int index)
    {
        Tank.Colours.SetAquariumScheme(index);
        // Saved by name, not by index, so a reordered scheme list still gives the player the same
        // colours; Start looks the scheme up by that name.
        Fishing.Data.AquariumCustomisationData.ColourScheme = AquariumColourManager.AquariumColourSchemes[index].Name;
        Fishing.SaveInventory();
    }

    public void Leave()
    {
        LootLockerMetadata.Instance.UpdateAquarium();
        ScenesManager.Instance.ProceedToMiniFishingGameRoom();
    }

    protected override void Awake()
    {
        base.Awake();
        Listen<InventoryEvent>(notice =>
        {
            // The "or" belongs to the pattern, so both kinds of removal count only for this
            // inventory. Other changes to its content do not respawn the fish.
            if (notice.IsFor(Fishing.AquariumOneInventory)
                && notice.EventType is InventoryEventType.ContentChangedRemoved or InventoryEventType.ContentChangedRemovedLast)
            {
                SpawnFishes();
            }
        });
    }

    protected override void Start()
    {
        Tank.Colours.SetAquariumScheme(Fishing.Data.AquariumCustomisationData.ColourScheme);
        // Done before the first spawn, so that the badge does not have to wait for the gold popup
        // to bring the record up to date.
        Fishing.Data.AquariumOneGoldCollectionData.ProcessTime(LootLockerServerTime.Instance.ServerTime);
        SpawnFishes();
    }

    protected override void Update() =>
        BucketsWaitingBadge.Active = Fishing.Data.AquariumOneGoldCollectionData.CollectionBox.Count > 0;

    /// <summary>The aquarium's fish, in slot order.</summary>
    public static IEnumerable<FishItem> GetFishes() => Fishing.AquariumOneInventory.Items.OfType<FishItem>();

    private void SpawnFishes()
    {
        Tank.SpawnFishes(GetFishes());
        EmptyHint.Active = Tank.Spawned.Count == 0;
        // New fish know nothing of the saved choice, so it is applied again here, after they
        // exist.
        ToggleFishNames(Fishing.Data.AquariumShowFishNames);
    }
}
