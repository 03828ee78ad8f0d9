/*
 * Ties an owned artifact to its catalogue entry, its grade and the effects it adds. Each effect is
 * a type with a number, which NamedNumber converts to and from JSON.
 */
using System.Text.Json.Serialization;

namespace Tessaloom.Items.Kinds;

public sealed class ArtifactItem(ArtifactItemObject entry) : MenuEquipmentItem, IGraded
{
    public ArtifactItemObject ArtifactItemObject { get; } = entry;

    public RarityGrades RarityGrade { get; set; }

    public ArtifactItemEffect[] ArtifactEffects { get; set; } = [];
}

/// <summary>What owning an artifact adds, written as <c>"CriticalRate 5"</c>.</summary>
[JsonConverter(typeof(NamedNumber<EffectType, ArtifactItemEffect>))]
public sealed record ArtifactItemEffect(ArtifactItemEffect.EffectType ArtifactEffectType, float Value)
{
    public enum EffectType
    {
        /// <summary>
        /// Being first, it has the value 0, so a default effect type names no stat.
        /// </summary>
        None,
        Damage,
        Health,
        CriticalDamage,
        CriticalRate,
    }
}
