using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Loot;

namespace Tessaloom.Combat.Loot;

/// <summary>Reads the health to give as a percentage of the picker's maximum.</summary>
public sealed class StimpackPercentageHeal : Stimpack
{
    protected override float AmountFor(Health health) => HealthToGive / 100 * health.MaximumHealth;
}
