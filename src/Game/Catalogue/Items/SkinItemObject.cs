using Tessaloom.Items.Skins;

namespace ZOreraveva;

/// <summary>Skins are not saved. Only data that can give a skin back at the next launch may hand one out.</summary>
public interface ISkinSource
{
    bool Remembers(SkinItemObject skin, DataLibrary library);
}

/// <summary>One part of Vorn's look. Its id is the name of its skin in the rig, under its part's folder.</summary>
public abstract class SkinItemObject : InventoryItemObject, IGraded
{
    protected SkinItemObject(SkinPart part) =>
        (Part, MoveWhenEquipped, TargetEquipmentInventoryName) = (part, false, InventoryNames.Equipped(part));

    public SkinPart Part { get; }

    public string HowToGet { get; init; } = "";

    public RarityGrades RarityGrade { get; init; }

    public bool HasLeftRightSprites { get; init; }

    protected override string HomeInventory => InventoryNames.Collection(Part);

    public override void FillDataToMMInventoryItem<T>(T item)
    {
        base.FillDataToMMInventoryItem(item);
        if (item is SkinItem skin)
            (skin.HowToGet, skin.RarityGrade, skin.HasLeftRightSprites) = (HowToGet, RarityGrade, HasLeftRightSprites);
    }

    protected override void Check(DataCheck check)
    {
        base.Check(check);
        foreach (var side in HasLeftRightSprites ? ["-l", "-r"] : new[] { "" })
            check.HasSkin(check.Assets.Rigs.Get(SkinParts.Rig), Part.Entry(Id) + side, nameof(Id));

        var place = check.Library.All<SkinItemObject>().Where(skin => skin.Part == Part).ToList().IndexOf(this);
        var slots = SkinsInventoryManager.CollectionSlots;
        check.That(place < slots, nameof(Id), $"a {Part} collection holds {slots} skins, and this one would be lost");

        foreach (var (from, field, _) in check.Library.ReferencesTo(this))
        {
            var remembered = from is ISkinSource source && source.Remembers(this, check.Library);
            check.Of(from).That(remembered, field, $"nothing would give the skin '{Id}' back at the next launch");
        }
    }
}
