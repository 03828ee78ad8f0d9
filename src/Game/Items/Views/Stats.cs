using System.Globalization;

namespace Tessaloom.Items.Views;

/// <summary>How the gear screens write a stat.</summary>
internal static class Stats
{
    /// <summary>Two decimals at most: more would only be the noise of a sum.</summary>
    public static string Plain(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    public static string NextCost(MenuEquipmentItem item) => item.NextLevelCost is { } cost ? $"x {cost}" : "n.a.";

    public static string Boost(ArtifactItemEffect effect) => "+" + Plain(effect.Value) + effect.ArtifactEffectType switch
    {
        ArtifactItemEffect.EffectType.Damage => " damage",
        ArtifactItemEffect.EffectType.Health => " health",
        ArtifactItemEffect.EffectType.CriticalDamage => " critical damage",
        _ => "% critical rate",
    };

    /// <summary>An icon and a figure, with a caption over it.</summary>
    public static Element Cell(string icon, string caption, out Label value) => Ui.Row(
        12,
        Ui.Icon(icon, 72),
        Ui.Column(
            0,
            Ui.Text(caption, TextStyles.Hint.Sized(27), TextAlign.Left),
            Ui.Text("0", TextStyles.Strong, TextAlign.Left).As(out value)).Flexed()).Flexed();
}
