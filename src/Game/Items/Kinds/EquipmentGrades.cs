namespace Tessaloom.Items.Kinds;

/// <summary>A piece's id is the name of its line, "_" and the code of its grade.</summary>
public static class EquipmentGrades
{
    private static readonly string[] InOrder = ["0C", "1U", "2R", "3RP", "4E"];

    public static IReadOnlyList<string> Codes => InOrder;

    // Asked for every slot that scrolls into sight, so it makes no new text.
    public static RarityGrades Of(string itemID)
    {
        var words = itemID.AsSpan().Split('_');
        if (!words.MoveNext() || !words.MoveNext())
            return RarityGrades.Unset;

        var grade = InOrder.Length - 1;
        while (grade >= 0 && !itemID.AsSpan(words.Current).SequenceEqual(InOrder[grade]))
            grade--;
        return (RarityGrades)grade;
    }

    /// <summary>What three of a piece merge into; nothing above Rare.</summary>
    public static string? Next(string itemID) => Of(itemID) is >= RarityGrades.Common and <= RarityGrades.Rare and var grade
        ? $"{itemID.Split('_')[0]}_{InOrder[(int)grade + 1]}"
        : null;
}
