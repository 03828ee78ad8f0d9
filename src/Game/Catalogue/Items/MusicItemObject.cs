/*
 * Defines a piece of music as a graded inventory item with its sound.
 */
using Tessaloom.Engine.Audio;

namespace ZOreraveva;

public enum MusicCategoryType
{
    Unset,
    FishingZone,
}

public sealed class MusicItemObject : InventoryItemObject, IGraded
{
    public RarityGrades RarityGrade { get; init; }

    public MusicCategoryType MusicCategory { get; init; }

    public required Sound AudioClip { get; init; }

    protected override string HomeInventory => InventoryNames.Music;

    /// <summary>
    /// Hands over the whole definition, since no override here copies the clip, grade or category.
    /// </summary>
    protected override InventoryItem NewItem() => new MusicItem(this);
}
