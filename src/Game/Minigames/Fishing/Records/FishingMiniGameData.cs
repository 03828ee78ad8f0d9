/*
 * Holds the saved state of the fishing zone and the smaller record shown to other players. The
 * serialized inventories are snapshots: they are rewritten from the live inventories at each save
 * and read back on loading. Gold, customisation and telemetry are worked on directly in this
 * record.
 */
using Tessaloom.Items;

namespace FishingMiniGame;

/// <summary>Everything that is saved of the fishing zone.</summary>
public sealed class FishingMiniGameData
{
    /// <summary>
    /// Null means that the record holds no such inventory; loading then leaves the live one as it
    /// is.
    /// </summary>
    public SerializedInventoryWithItemLevels? Serialized_Equipped_FishingRodInventory;
    public SerializedInventoryWithItemLevels? Serialized_Equipped_FishingBaitInventory;
    public SerializedInventoryWithItemLevels? Serialized_Collection_FishingRodInventory;
    public SerializedInventoryWithItemLevels? Serialized_Collection_FishingBaitInventory;
    public SerializedInventoryForCatches? Serialized_Collection_FishingCatchesInventory;
    public SerializedInventoryForCatches? Serialized_AquariumOneInventory;
    public AquariumGoldCollectionSystem AquariumOneGoldCollectionData = new();
    public bool AquariumShowFishNames;
    public AquariumCustomisation AquariumCustomisationData = new();
    public Telemetry TelemetryData = new();
}

public sealed class AquariumCustomisation
{
    [DataId(typeof(MusicItemObject))]
    public const string FirstTune = "MFZOriginalLoFiTunes";

    /// <summary>Empty until the aquarium has been shared for the first time.</summary>
    public string ColourScheme = "";

    /// <summary>
    /// Resolved through the music catalogue when the tune is needed, so an id can outlast its
    /// entry.
    /// </summary>
    public string FishingZoneMusicID = FirstTune;
}

/// <summary>The aquarium as other players see it.</summary>
public sealed class PlayerCardAquariumData
{
    public SerializedInventoryForCatches Inventory = new();
    public AquariumCustomisation Customisation = new();
}
