/*
 * Takes a snapshot of the player's progress, wallet, gear and look from the live managers and
 * publishes it as a packed, public record. WritePlayerCard builds a new card through FromLiveState
 * on each call and keeps none, so the managers and the player's session must be up before it is
 * called.
 */
using Tessaloom.Achievements;
using Tessaloom.Items.Equipment;
using Tessaloom.Items.Skins;
using Tessaloom.Online.Session;

namespace Tessaloom.Online.Records;

public sealed partial class LLPlayerCard
{
    /// <summary>The card as the game stands now.</summary>
    public static LLPlayerCard FromLiveState()
    {
        var (achievements, wallet, user) = (AchievementManager.Instance, WalletInventoryManager.Instance, User.Owner);
        var card = new LLPlayerCard
        {
            PlayerName = LootLockerPlayerAuth.Instance.LootLockerPlayerName,
            TotalKills = achievements.GetProgress(AchievementManager.TotalKills),
            Campaign = achievements.GetProgress(AchievementManager.MainCampaignProgression),
            CurrentGold = wallet.GetCurrency(wallet.GoldCurrency),
            CurrentGems = wallet.GetCurrency(wallet.GemsCurrency),
        };
        (card.EquippedWeaponID, card.EquippedWeaponLevel) = Worn(EquipmentSlot.Weapon);
        (card.EquippedGlovesID, card.EquippedGlovesLevel) = Worn(EquipmentSlot.Gloves);
        (card.EquippedNecklaceID, card.EquippedNecklaceLevel) = Worn(EquipmentSlot.Necklace);
        (card.EquippedClothingID, card.EquippedClothingLevel) = Worn(EquipmentSlot.Clothing);
        (card.EquippedShoesID, card.EquippedShoesLevel) = Worn(EquipmentSlot.Shoes);
        (card.EquippedRingID, card.EquippedRingLevel) = Worn(EquipmentSlot.Belt);
        // Ids go out as worn, without a check; the reader's PlayerCardDisplay shows a part's
        // default for an id its own catalogue lacks.
        var skins = SkinsInventoryManager.Instance;
        (card.SkinHatID, card.SkinBaseID, card.SkinCapeID) =
            (skins.WornID(SkinPart.Hat), skins.WornID(SkinPart.Base), skins.WornID(SkinPart.Cape));
        (card.SkinEyeID, card.SkinMouthID, card.SkinSpikesID, card.SkinTummyID) =
            (skins.WornID(SkinPart.Eye), skins.WornID(SkinPart.Mouth), skins.WornID(SkinPart.Spikes), skins.WornID(SkinPart.Tummy));
        (card.DiscordUsername, card.DiscordUserID) = (user.DiscordUsername, user.DiscordUserID);
        return card;
    }

    /// <summary>Publishes the card. It returns at once; a failed save is only logged, and the next moment sends a fresh card.</summary>
    public static void WritePlayerCard() => LootLockerStorage.Instance.LootLockerSaveKeyValuePair(
        KeyName, PackedRecord.Pack(FromLiveState(), LootLockerStorage.Title, "player card"), isPublic: true);

    /// <summary>
    /// An empty slot gives an empty id and level 0, which CardGear takes as no piece and leaves the
    /// slot bare. The Belt slot is stored in the EquippedRing fields, and CardGear reads it back
    /// from there, so both sides must change together.
    /// </summary>
    private static (string Id, int Level) Worn(EquipmentSlot slot) =>
        CharacterSetupInventoryManager.Instance.Worn(slot) is { } item ? (item.ItemID, item.Level) : ("", 0);
}
