namespace Tessaloom.Items.Views;

/// <summary>How a grade is announced: its name, its colour, and the banner and the cloth of that colour.</summary>
public sealed record GradeLook(string Name, Color Colour, Sprite Banner, Sprite Cloth)
{
    private static readonly Color Purple = Color.Hex(0xc98aff);

    public static GradeLook Of(InventoryItem item) => Of(CheckItemRarityGrade.GetGrade(item));

    public static GradeLook Of(RarityGrades grade) => grade switch
    {
        RarityGrades.Uncommon => In("green", "Uncommon", Palette.Green),
        RarityGrades.Rare or RarityGrades.CollectibleRare => In("blue", "Rare", Palette.Blue),
        RarityGrades.RarePlus => In("blue", "Rare Plus", Palette.Sky),
        RarityGrades.Epic or RarityGrades.EpicPlus1 or RarityGrades.EpicPlus2 or RarityGrades.CollectibleEpic =>
            In("purple", "Epic", Purple),
        RarityGrades.Legendary => In("yellow", "Legendary", Palette.Gold),
        _ => In("grey", "Common", Palette.Lilac),
    };

    /// <summary>The colour of an artifact's cloth or a bait's package; other grades have none.</summary>
    public static string? Dye(RarityGrades grade) => grade switch
    {
        RarityGrades.Uncommon => "green",
        RarityGrades.Rare => "blue",
        RarityGrades.Epic => "purple",
        RarityGrades.Legendary => "yellow",
        _ => null,
    };

    private static GradeLook In(string dye, string name, Color colour) =>
        new(name, colour, Art.Sprite("ui/gear/banner-" + dye), Art.Sprite("ui/gear/cloth-" + dye));
}
