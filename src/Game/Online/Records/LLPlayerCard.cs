namespace Tessaloom.Online.Records;

/// <summary>What other players may see of a player. Field names and their order are the stored form.</summary>
public sealed partial class LLPlayerCard
{
    public const string KeyName = "PlayerCard";

    public string PlayerName = "";
    public int TotalKills;

    /// <summary>Chapter × 100 + stage.</summary>
    public int Campaign;
    public int CurrentGold;
    public int CurrentGems;
    public string EquippedWeaponID = "";
    public int EquippedWeaponLevel;
    public string EquippedGlovesID = "";
    public int EquippedGlovesLevel;
    public string EquippedNecklaceID = "";
    public int EquippedNecklaceLevel;
    public string EquippedClothingID = "";
    public int EquippedClothingLevel;
    public string EquippedShoesID = "";
    public int EquippedShoesLevel;

    /// <summary>The item in the belt slot.</summary>
    public string EquippedRingID = "";
    public int EquippedRingLevel;
    public string SkinHatID = "";
    public string SkinBaseID = "";
    public string SkinCapeID = "";
    public string SkinEyeID = "";
    public string SkinMouthID = "";
    public string SkinSpikesID = "";
    public string SkinTummyID = "";
    public string DiscordUsername = "";
    public ulong DiscordUserID;

    /// <returns>Null for a text that is no card.</returns>
    public static LLPlayerCard? ReadPlayerCard(string? compressed) =>
        PackedRecord.Unpack<LLPlayerCard>(compressed, LootLockerStorage.Title, "player card");
}
