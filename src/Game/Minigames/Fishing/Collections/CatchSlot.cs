/*
 * Marks a caught fish with a lock when it is locked and a heart when it has a pet name.
 */
namespace FishingMiniGame;

public sealed class CatchSlot : FishingSlot
{
    public required Element LockIcon { get; init; }

    public required Element PetNameHeartIcon { get; init; }

    protected override void Draw(InventoryItem item)
    {
        var fish = (FishItem)item;
        (LockIcon.Active, PetNameHeartIcon.Active) = (fish.IsLocked, fish.PetName.Length > 0);
    }
}
