using Tessaloom.Kit;

namespace Tessaloom.Items;

/// <summary>What the owners of the player's inventories share: they last the whole session, and save and load alike.</summary>
/// <typeparam name="T">The manager itself.</typeparam>
/// <typeparam name="TEntry">The kind of catalogue entry that its saved ids name.</typeparam>
/// <typeparam name="TRecord">The shape in which it saves an inventory.</typeparam>
/// <param name="title">Heads its log lines.</param>
/// <param name="presenceKey">The inventory whose record shows that it has been saved before.</param>
public abstract class InventoryManager<T, TEntry, TRecord>(string title, string presenceKey) : KitSingleton<T>
    where T : InventoryManager<T, TEntry, TRecord>
    where TEntry : InventoryItemObject
    where TRecord : SerializedSlots, new()
{
    protected Saver Saver { get; } = new(title, presenceKey, typeof(T).Name) { LogsLoadLast = true };

    /// <summary>Each is saved under its name.</summary>
    protected abstract IEnumerable<Inventory> SavedInventories { get; }

    /// <summary>Those that are rebuilt at every launch.</summary>
    protected virtual IEnumerable<Inventory> UnsavedInventories => [];

    public void Load() => LoadDataFromLocal();

    public void SaveInventory() => SaveDataToLocal();

    public void SaveDataToLocal() => Saver.SaveKeys(Write);

    public void LoadDataFromLocal() => Saver.LoadKeys(Read, LoadFirstLaunchInventory);

    public void LoadFirstLaunchInventory()
    {
        GiveFirstLaunchItems();
        Saver.Log("Loaded first launch items.");
        SaveDataToLocal();
    }

    protected override void Awake()
    {
        base.Awake();
        World.Scenes.Persistent.AddChild(Node);
        foreach (var inventory in SavedInventories.Concat(UnsavedInventories))
            Node.Add(inventory);
    }

    protected virtual void GiveFirstLaunchItems()
    {
    }

    protected virtual void Write(SaveStore store)
    {
        foreach (var inventory in SavedInventories)
            Write(store, inventory);
    }

    protected virtual void Read(SaveStore store)
    {
        foreach (var inventory in SavedInventories.Where(inventory => store.KeyExists(inventory.Name)))
            store.Load<TRecord?>(inventory.Name, null)?.Extract(inventory, KitItemOf);
    }

    protected void SaveIf(bool saveDataLocal)
    {
        if (saveDataLocal)
            SaveDataToLocal();
    }

    /// <summary>Adds to an inventory and logs how it went.</summary>
    protected void Add(Inventory inventory, InventoryItem item, int amount, bool saveDataLocal)
    {
        var added = inventory.AddItem(item, amount);
        Saver.Log($"Adding {amount} {item.ItemID} success: {added}");
        SaveIf(saveDataLocal);
    }

    /// <summary>Widens an inventory that an older version saved with fewer slots, and writes it back at once.</summary>
    protected void Expand(Inventory inventory, int slots, string name)
    {
        if (inventory.Content.Length >= slots)
            return;

        Saver.Log($"{name} array expanding from {inventory.Content.Length} to {slots}.");
        inventory.Grow(slots);
        Write(World.Saves, inventory);
        Saver.Log($"{name} array expanded and saved.");
    }

    private static void Write(SaveStore store, Inventory inventory)
    {
        var record = new TRecord();
        record.Fill(inventory);
        store.Save(inventory.Name, record);
    }

    private InventoryItem? KitItemOf(string itemID)
    {
        var entry = Catalogue.Find<TEntry>(itemID);
        if (entry is null)
            World.Log.Error($"<b>{title} ►</b> No data object was found for '{itemID}'.");
        return entry?.GetMMInventoryItem();
    }
}
