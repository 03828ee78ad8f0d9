namespace Tessaloom.Items.Kinds;

/// <summary>Unlike equipment, a rune counts its levels from 0.</summary>
public sealed class RuneItem : MenuEquipmentItem
{
    public Sprite? IconRuneDisplay { get; set; }

    public override int? NextLevelCost => CostAt(Level);
}
