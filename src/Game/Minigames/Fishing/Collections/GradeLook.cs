/*
 * Maps a fish's grade to the name and colour that announce it; the three epic grades share one
 * look, and a grade without an arm of its own reads as Common.
 */
namespace FishingMiniGame;

/// <summary>How a fish's grade is announced.</summary>
internal static class GradeLook
{
    public static (string Name, Color Colour) Of(RarityGrades grade) => grade switch
    {
        RarityGrades.Uncommon => ("Uncommon", Palette.Green),
        RarityGrades.Rare => ("Rare", Palette.Blue),
        RarityGrades.RarePlus => ("Rare Plus", Palette.Sky),
        RarityGrades.Epic or RarityGrades.EpicPlus1 or RarityGrades.EpicPlus2 => ("Epic", Color.Hex(0xc98aff)),
        RarityGrades.Legendary => ("Legendary", Palette.Gold),
        _ => ("Common", Palette.Lilac),
    };
}
