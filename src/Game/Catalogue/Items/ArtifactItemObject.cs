/*
 * Extends levelled equipment with a grade, effects and a hint on how to get it, and homes it in
 * the artifacts inventory.
 */
namespace ZOreraveva;

public sealed class ArtifactItemObject : MenuEquipmentItemObject, IGraded
{
    public string HowToGet { get; init; } = "";

    public RarityGrades RarityGrade { get; init; }

    public ArtifactItemEffect[] ArtifactEffects { get; init; } = [];

    protected override string HomeInventory => InventoryNames.Artifacts;

    public override void FillDataToMMInventoryItem<T>(T item)
    {
        // Fills levels and stats first; an item that is no ArtifactItem gets only those.
        base.FillDataToMMInventoryItem(item);
        if (item is ArtifactItem artifact)
            (artifact.RarityGrade, artifact.ArtifactEffects) = (RarityGrade, ArtifactEffects);
    }

    protected override InventoryItem NewItem() => new ArtifactItem(this);
}
