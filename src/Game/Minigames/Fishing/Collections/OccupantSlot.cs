namespace FishingMiniGame;

/// <summary>The card of a fish that lives in the aquarium.</summary>
public sealed class OccupantSlot : FishingSlot
{
    public required FishFacts Facts { get; init; }

    public required Label GoldPerHourText { get; init; }

    public void RemoveFishFromAquarium()
    {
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

/// <summary>What a fish is called, and when and with what it was caught.</summary>
public sealed record FishFacts(Label Name, Label CaughtOn, Image Rod, Image Bait)
{
    /// <param name="speciesPercent">The size of the species behind a pet name.</param>
    public void Show(FishItem fish, int speciesPercent)
    {
        Name.Text = fish.PetName.Length > 0
            ? $"{Markup.Escape(fish.PetName)} <size={speciesPercent}%>({fish.ItemName})</size>"
            : fish.ItemName;
        CaughtOn.Text = "Caught: " + fish.CaughtOn;
        Rod.Sprite = FishingMiniGameManager.GetRod(fish.CaughtByRod)?.Icon;
        Bait.Sprite = FishingMiniGameManager.GetBait(fish.CaughtByBait)?.Icon;
    }
}
