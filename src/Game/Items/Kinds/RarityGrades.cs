namespace Tessaloom.Items.Kinds;

/// <summary>The collectible grades are those of currencies and bundles.</summary>
public enum RarityGrades
{
    Unset = -1,
    Common,
    Uncommon,
    Rare,
    RarePlus,
    Epic,
    EpicPlus1,
    EpicPlus2,
    Legendary,
    CollectibleCommon = 20,
    CollectibleUncommon,
    CollectibleRare,
    CollectibleRarePlus,
    CollectibleEpic,
}

/// <summary>An item or a catalogue entry that states its own grade.</summary>
public interface IGraded
{
    RarityGrades RarityGrade { get; }
}
