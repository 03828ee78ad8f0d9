/*
 * Gives each part of Vorn's look its own definition and item type. The SkinPart passed to the base
 * constructor selects the collection, the equipped inventory and the rig folder. NewItem only
 * creates the bare item; the base's FillDataToMMInventoryItem copies the skin's details into it.
 */
namespace ZOreraveva;

public sealed class SkinVornHatItemObject() : SkinItemObject(SkinPart.Hat)
{
    protected override InventoryItem NewItem() => new SkinVornHatItem();
}

public sealed class SkinVornBaseItemObject() : SkinItemObject(SkinPart.Base)
{
    protected override InventoryItem NewItem() => new SkinVornBaseItem();
}

public sealed class SkinVornCapeItemObject() : SkinItemObject(SkinPart.Cape)
{
    protected override InventoryItem NewItem() => new SkinVornCapeItem();
}

public sealed class SkinVornEyeItemObject() : SkinItemObject(SkinPart.Eye)
{
    protected override InventoryItem NewItem() => new SkinVornEyeItem();
}

public sealed class SkinVornMouthItemObject() : SkinItemObject(SkinPart.Mouth)
{
    protected override InventoryItem NewItem() => new SkinVornMouthItem();
}

public sealed class SkinVornSpikesItemObject() : SkinItemObject(SkinPart.Spikes)
{
    protected override InventoryItem NewItem() => new SkinVornSpikesItem();
}

/// <summary>
/// The part also decides which skins count towards the same collection limit in the base's Check.
/// </summary>
public sealed class SkinVornTummyItemObject() : SkinItemObject(SkinPart.Tummy)
{
    protected override InventoryItem NewItem() => new SkinVornTummyItem();
}
