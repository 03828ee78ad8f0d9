/*
 * Flattens an inventory of fish into parallel arrays and rebuilds single fish from them. Of writes
 * one entry a slot in each array, so an index means the same slot throughout. FishAt reads that
 * index back, takes a copy of the catalogue's fish for the id and lays the saved values over it.
 * The id alone decides whether there is a fish; whatever else is missing falls back to a default.
 */
namespace FishingMiniGame;

/// <summary>An inventory of fish as it is saved and shared: one entry a slot in each array.</summary>
public sealed class SerializedInventoryForCatches
{
    public string?[] ContentType = [];
    public int[] ContentQuantity = [];
    public string?[]? ContentCaughtOn;
    public string?[]? ContentCaughtByRod;
    public string?[]? ContentCaughtByBait;
    public string?[]? ContentPetName;
    public string?[]? ContentOriginalFisher;
    public bool[]? ContentIsLocked;

    /// <param name="emptySlot">The id that stands for no fish.</param>
    public static SerializedInventoryForCatches Of(Inventory inventory, string? emptySlot = null)
    {
        // An item that isn't a fish becomes null here and is saved like an empty slot, which keeps
        // the later slots at their own index.
        var slots = Array.ConvertAll(inventory.Content, item => item as FishItem);
        return new SerializedInventoryForCatches
        {
            ContentType = Array.ConvertAll(slots, fish => fish?.ItemID ?? emptySlot),
            ContentQuantity = Array.ConvertAll(slots, fish => fish?.Quantity ?? 0),
            ContentCaughtOn = Texts(fish => fish.CaughtOn),
            ContentCaughtByRod = Texts(fish => fish.CaughtByRod),
            ContentCaughtByBait = Texts(fish => fish.CaughtByBait),
            ContentPetName = Texts(fish => fish.PetName),
            ContentOriginalFisher = Texts(fish => fish.OriginalFisher),
            ContentIsLocked = Array.ConvertAll(slots, fish => fish?.IsLocked ?? false),
        };

        string[] Texts(Func<FishItem, string> field) => Array.ConvertAll(slots, fish => fish is null ? "" : field(fish));
    }

    /// <summary>The fish of a slot. Older and shared records may lack arrays or have short ones.</summary>
    public FishItem? FishAt(int slot)
    {
        // A slot outside the array, a null or empty id and an id without a catalogue entry all
        // give no fish. A non-empty emptySlot therefore reads back as empty only while no entry
        // goes by that id.
        if (ContentType.ElementAtOrDefault(slot) is not { Length: > 0 } id
            || FishingMiniGameManager.Known<FishItemObject>(id) is not { } entry)
        {
            return null;
        }

        var fish = (FishItem)entry.GetMMInventoryItem().Copy();
        // A record with no quantity for this slot counts as one fish: with quantities [5], slot 0
        // holds 5 and slot 1 holds 1.
        fish.Quantity = slot < ContentQuantity.Length ? ContentQuantity[slot] : 1;
        (fish.CaughtOn, fish.CaughtByRod, fish.CaughtByBait) =
            (Text(ContentCaughtOn), Text(ContentCaughtByRod), Text(ContentCaughtByBait));
        (fish.PetName, fish.OriginalFisher) = (Text(ContentPetName), Text(ContentOriginalFisher));
        fish.IsLocked = ContentIsLocked?.ElementAtOrDefault(slot) ?? false;
        return fish;

        string Text(string?[]? texts) => texts?.ElementAtOrDefault(slot) ?? "";
    }
}
