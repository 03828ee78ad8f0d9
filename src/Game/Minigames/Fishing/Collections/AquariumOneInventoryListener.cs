/*
 * Shows how full the aquarium is and sets the fish names toggle from the saved choice, each time
 * the display is redrawn.
 */
namespace FishingMiniGame;

public sealed class AquariumOneInventoryListener : CollectionListener<AquariumOneInventoryListener>
{
    public required Label CountText { get; init; }

    public required UIToggleFix FishNamesToggle { get; init; }

    public override void UpdateUI()
    {
        CountText.Text = $"{Inventory.NumberOfFilledSlots} / {Inventory.Content.Length}";
        FishNamesToggle.SetIsOn(Fishing.Data.AquariumShowFishNames);
    }
}
