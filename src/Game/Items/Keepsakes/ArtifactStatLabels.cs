/*
 * Lays out four stat cells in two rows and exposes their value labels, which start without figures
 * and are filled by whoever holds this stack.
 */
using Tessaloom.Items.Views;

namespace Tessaloom.Items.Keepsakes;

/// <summary>The four things that artifacts raise, two by two.</summary>
public sealed class ArtifactStatLabels : Stack
{
    public ArtifactStatLabels()
        : base(Axis.Vertical)
    {
        Gap = 12;
        this.Padded(14, 4).With(
            Ui.Row(16, Stats.Cell("heart", "Health", out var health), Stats.Cell("sword", "Damage", out var damage)),
            Ui.Row(
                16,
                Stats.Cell("star", "Critical damage", out var critical),
                Stats.Cell("target", "Critical rate (%)", out var rate)));
        (Health, Damage, CriticalDamage, CriticalRate) = (health, damage, critical, rate);
    }

    public Label Health { get; }

    public Label Damage { get; }

    public Label CriticalDamage { get; }

    /// <summary>
    /// The heading already carries the percent sign, so the label is for the number.
    /// </summary>
    public Label CriticalRate { get; }
}
