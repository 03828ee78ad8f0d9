/*
 * Shows one music cassette and lets the player make it the fishing zone's music.
 */
using Tessaloom.Foundation.Sound;

namespace FishingMiniGame;

public sealed class CassetteSlot : FishingSlot
{
    public required Label NameText { get; init; }

    public required Label LineText { get; init; }

    public required Element PlayButton { get; init; }

    public required Element PlayingMark { get; init; }

    public void PlayMusicCassette()
    {
        // The choice is stored first, because ZoneMusic and the redraw depend on it.
        Fishing.Data.AquariumCustomisationData.FishingZoneMusicID = Item!.ItemID;
        Fishing.SaveInventory();
        SoundManager.Instance.PlayBGM(Fishing.ZoneMusic);
        // Redraws the inventory's slots, so the cassette that played before gets its play button
        // back.
        Inventory.Announce(InventoryEventType.Redraw);
    }

    protected override void Draw(InventoryItem item)
    {
        var playing = item.ItemID == Fishing.Data.AquariumCustomisationData.FishingZoneMusicID;
        (NameText.Text, LineText.Text) = (item.ItemName, item.ShortDescription);
        (PlayButton.Active, PlayingMark.Active) = (!playing, playing);
    }
}
