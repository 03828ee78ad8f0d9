namespace Tessaloom.Kit.Inventories;

public enum InventoryTypes
{
    Main,
    Equipment,
}

/// <summary>A named row of slots, each empty or holding a stack of one item.</summary>
public sealed partial class Inventory(string name, int slots) : Component
{
    public const string FirstPlayer = "Player1";

    public string Name { get; } = name;

    public string PlayerID { get; init; } = FirstPlayer;

    public InventoryTypes InventoryType { get; init; }

    public InventoryItem?[] Content { get; set; } = new InventoryItem?[slots];

    /// <summary>What the filled slots hold, in slot order.</summary>
    public IEnumerable<InventoryItem> Items => Content.Where(item => !InventoryItem.IsNull(item))!;

    public int NumberOfFilledSlots => Items.Count();

    public int NumberOfFreeSlots => Content.Length - NumberOfFilledSlots;

    public static Inventory? Find(string name, string playerID = FirstPlayer) => Registry.GetValueOrDefault((name, playerID));

    private static Dictionary<(string, string), Inventory> Registry =>
        World.Current.Services.GetOrCreate<Dictionary<(string, string), Inventory>>();

    /// <summary>What a slot holds; nothing for an empty slot or one that does not exist.</summary>
    public InventoryItem? ItemAt(int index) =>
        (uint)index < Content.Length && !InventoryItem.IsNull(Content[index]) ? Content[index] : null;

    public int GetQuantity(string itemID)
    {
        long total = 0;
        foreach (var item in Content)
            total += item?.ItemID == itemID ? item.Quantity : 0;
        return int.CreateSaturating(total);
    }

    /// <summary>The slots that hold the id, ascending.</summary>
    public List<int> InventoryContains(string itemID) =>
        [.. Enumerable.Range(0, Content.Length).Where(i => ItemAt(i)?.ItemID == itemID)];

    /// <summary>
    /// Tops up the item's stacks, then fills free slots from the front. False when there was no room for any of it.
    /// </summary>
    public bool AddItem(InventoryItem? item, int quantity)
    {
        if (InventoryItem.IsNull(item) || !Place(Content, item, ref quantity))
            return false;

        Announce(InventoryEventType.ContentChanged);
        return true;
    }

    /// <summary>Whether all of these would fit together.</summary>
    public bool HasRoomFor(IEnumerable<(InventoryItem Item, int Quantity)> additions)
    {
        var trial = Array.ConvertAll(Content, item => item?.Copy());
        return additions.All(addition => Place(trial, addition.Item, ref addition.Quantity) && addition.Quantity <= 0);
    }

    public bool RemoveItem(int index, int quantity)
    {
        if (ItemAt(index) is not { } item)
            return Refuse($"slot {index} holds nothing to remove");

        item.Quantity -= Math.Max(0, quantity);
        if (item.Quantity <= 0)
            Content[index] = null;
        Announce(item.Quantity > 0 ? InventoryEventType.ContentChangedRemoved : InventoryEventType.ContentChangedRemovedLast, index);
        return true;
    }

    /// <summary>Takes units of an id slot by slot. False when there were fewer than that.</summary>
    public bool RemoveItemByID(string itemID, int quantity)
    {
        if (quantity < 1 || string.IsNullOrEmpty(itemID))
            return Refuse($"cannot remove {quantity} of '{itemID}'");

        foreach (var index in InventoryContains(itemID).TakeWhile(_ => quantity > 0))
        {
            var taken = Math.Min(quantity, Content[index]!.Quantity);
            quantity -= taken;
            RemoveItem(index, taken);
        }

        return quantity == 0;
    }

    /// <summary>Adds empty slots at the end until there are that many.</summary>
    public void Grow(int slots) => Content = [.. Content, .. new InventoryItem?[Math.Max(0, slots - Content.Length)]];

    /// <summary>Closes the gap at a slot that was emptied, by moving everything after it up.</summary>
    public void Pop(int emptiedIndex)
    {
        if ((uint)emptiedIndex >= Content.Length || ItemAt(emptiedIndex) is not null)
            return;

        Array.Copy(Content, emptiedIndex + 1, Content, emptiedIndex, Content.Length - emptiedIndex - 1);
        Content[^1] = null;
    }

    public void EmptyInventory()
    {
        Content = new InventoryItem?[Content.Length];
        Announce(InventoryEventType.ContentChanged);
    }

    /// <summary>Tells those who show this inventory that something happened to it.</summary>
    public void Announce(InventoryEventType type, int index = 0, InventoryItem? item = null) =>
        InventoryEvent.Trigger(type, Name, item, item?.Quantity ?? 0, index, PlayerID);

    protected override void Awake()
    {
        Registry[(Name, PlayerID)] = this;
        Listen<InventoryEvent>(OnRequest);
    }

    protected override void OnDestroy()
    {
        if (Find(Name, PlayerID) == this)
            Registry.Remove((Name, PlayerID));
    }

    private static bool Place(InventoryItem?[] slots, InventoryItem item, ref int left)
    {
        var stacks = slots.Where(held => held?.ItemID == item.ItemID && held.Quantity < item.MaximumStack).ToList();
        if (stacks.Count == 0 && !slots.Any(InventoryItem.IsNull))
            return false;

        foreach (var stack in stacks)
            stack!.Quantity += Take(ref left, item.MaximumStack - stack.Quantity);

        for (var i = 0; i < slots.Length && left > 0; i++)
        {
            if (InventoryItem.IsNull(slots[i]))
                (slots[i] = item.Copy()).Quantity = Take(ref left, item.MaximumStack);
        }

        return true;
    }

    private static int Take(ref int left, int room)
    {
        var taken = Math.Clamp(left, 0, room);
        left -= taken;
        return taken;
    }

    private bool Refuse(string reason)
    {
        World.Log.Warning($"{Name}: {reason}.");
        return false;
    }
}
