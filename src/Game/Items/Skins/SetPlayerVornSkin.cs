using Tessaloom.Kit;

namespace Tessaloom.Items.Skins;

/// <summary>Dresses Vorn, part by part, through a skin applicator.</summary>
public sealed class SetPlayerVornSkin : KitSingleton<SetPlayerVornSkin>
{
    /// <summary>He has been dressed anew in what the player wears.</summary>
    public event Action? Dressed;

    public required SpineSkinApplicator SpineSkinApplicator { get; init; }

    /// <summary>Off for a Vorn who shows somebody else's look.</summary>
    public bool SetDefaultSkinOnEnable { get; init; } = true;

    /// <summary>What he holds, such as "Weapon/sword". It is put on after the player's own look.</summary>
    public string? Held { get; set; }

    public void SetSkinHat(string itemID, bool apply) => SetSkin(SkinPart.Hat, itemID, apply);

    public void SetSkinBase(string itemID, bool apply) => SetSkin(SkinPart.Base, itemID, apply);

    public void SetSkinCape(string itemID, bool apply) => SetSkin(SkinPart.Cape, itemID, apply);

    public void SetSkinEye(string itemID, bool apply) => SetSkin(SkinPart.Eye, itemID, apply);

    public void SetSkinMouth(string itemID, bool apply) => SetSkin(SkinPart.Mouth, itemID, apply);

    public void SetSkinSpikes(string itemID, bool apply) => SetSkin(SkinPart.Spikes, itemID, apply);

    public void SetSkinTummy(string itemID, bool apply) => SetSkin(SkinPart.Tummy, itemID, apply);

    /// <summary>Adds a part's skin. The one it replaces stays in the list until it is removed.</summary>
    public void SetSkin(SkinPart part, string itemID, bool apply)
    {
        SpineSkinApplicator.SkinEntries.Add(part.Entry(itemID));
        if (apply)
            SpineSkinApplicator.Activate();
    }

    public void RemoveSkin(string? entry) => SpineSkinApplicator.SkinEntries.Remove(entry ?? "");

    /// <summary>Puts on what the player wears.</summary>
    public void SetDefaultSkin()
    {
        SpineSkinApplicator.SkinEntries.Clear();
        foreach (var part in SkinParts.All)
            SetSkin(part, SkinsInventoryManager.Instance.WornID(part), apply: false);
        if (Held is not null)
            SpineSkinApplicator.SkinEntries.Add(Held);
        SpineSkinApplicator.Activate();
        Dressed?.Invoke();
    }

    protected override void Awake()
    {
        base.Awake();
        Listen<InventoryEvent>(news =>
        {
            if (SetDefaultSkinOnEnable && news is { EventType: InventoryEventType.ItemEquipped, Item: SkinItem })
                SetDefaultSkin();
        });
    }

    protected override void OnEnable()
    {
        if (SetDefaultSkinOnEnable)
            SetDefaultSkin();
    }
}
