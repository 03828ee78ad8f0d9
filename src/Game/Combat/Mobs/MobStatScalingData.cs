using Tessaloom.Progression.Chapters;

namespace Tessaloom.Combat.Mobs;

public sealed record MobStatStageProgression(float Health, float MinDamage, float MaxDamage, float MoveSpeed);

/// <summary>A mob's stats in their older shape. A run takes them from the catalogue and scales them by formula instead.</summary>
public sealed record MobStatScalingData(
    GameChapterStageProgressionData GameChapterStageProgressionData, MobStatStageProgression BaseStats);
