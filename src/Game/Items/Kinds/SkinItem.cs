namespace Tessaloom.Items.Kinds;

public class SkinItem : InventoryItem, IGraded
{
    public string HowToGet { get; set; } = "";

    public RarityGrades RarityGrade { get; set; }

    /// <summary>The rig has one skin for facing left and one for facing right.</summary>
    public bool HasLeftRightSprites { get; set; }
}

public sealed class SkinVornHatItem : SkinItem;

public sealed class SkinVornBaseItem : SkinItem;

public sealed class SkinVornCapeItem : SkinItem;

public sealed class SkinVornEyeItem : SkinItem;

public sealed class SkinVornMouthItem : SkinItem;

public sealed class SkinVornSpikesItem : SkinItem;

public sealed class SkinVornTummyItem : SkinItem;
