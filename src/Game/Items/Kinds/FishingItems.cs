namespace Tessaloom.Items.Kinds;

/// <summary>One catch, with its own history.</summary>
public sealed class FishItem(FishItemObject entry) : InventoryItem, IGraded
{
    public FishItemObject FishItemObject { get; } = entry;

    public RarityGrades RarityGrade => FishItemObject.RarityGrade;

    public string CaughtOn { get; set; } = "";

    public string CaughtByRod { get; set; } = "";

    public string CaughtByBait { get; set; } = "";

    public string PetName { get; set; } = "";

    public string OriginalFisher { get; set; } = "";

    public bool IsLocked { get; set; }
}

public sealed class FishingRodItem(FishingRodItemObject entry) : InventoryItem, IGraded
{
    public FishingRodItemObject FishingRodItemObject { get; } = entry;

    public RarityGrades RarityGrade => FishingRodItemObject.RarityGrade;
}

/// <summary>A stack of bait. It has no grade of its own: what shows one reads its data object's.</summary>
public sealed class FishBaitItem(FishBaitItemObject entry) : InventoryItem
{
    public FishBaitItemObject FishBaitItemObject { get; } = entry;
}
