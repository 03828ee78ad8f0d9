namespace FishingMiniGame;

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
