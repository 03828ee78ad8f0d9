/*
 * Draws one aquarium fish with its facts and hourly gold, and moves it back to the catches on
 * request.
 */
namespace FishingMiniGame;

/// <summary>The card of a fish that lives in the aquarium.</summary>
public sealed class OccupantSlot : FishingSlot
{
    public required FishFacts Facts { get; init; }

    public required Label GoldPerHourText { get; init; }

    public void RemoveFishFromAquarium()
    {
        // The move itself would also leave the fish in place when the catches are full, but would
        // only log it, so the player is told here.
        if (Fishing.Collection_FishingCatchesInventory.NumberOfFreeSlots == 0)
            AlertPopupsManager.Instance.ToastMessage("Your catches inventory is full!");
        else
            Fishing.RemoveFromAquariumOneInventory(Index, saveDataLocal: true);
    }

    protected override void Draw(InventoryItem item)
    {
        var fish = (FishItem)item;
        Facts.Show(fish, speciesPercent: 85);
        (Frame.Caption.Text, GoldPerHourText.Text) = ($"{Index + 1:00}", $"Gold per hour: {fish.FishItemObject.GoldPerHour}");
    }
}
