using Tessaloom.Kit.Behaviour;

namespace ZOreraveva;

/// <summary>A mob's numbers before chapter and stage scale them.</summary>
public sealed record BaseStats(float Health = 0, float MinDamage = 0, float MaxDamage = 0, float MoveSpeed = 0);

/// <summary>A kind of mob.</summary>
public sealed class EnemyItemObject : InventoryItemObject
{
    public bool IsBoss { get; init; }

    public bool IsMinion { get; init; }

    public EnemyDeath Deaths { get; } = new();

    public required BaseStats BaseStats { get; init; }

    /// <summary>What each gem that it drops is worth.</summary>
    public int Experience { get; init; } = 1;

    /// <summary>The heavier are knocked back less and shoulder their way through a crowd.</summary>
    public float Mass { get; init; } = 1;

    public required SpineData SpineData { get; init; }

    /// <summary>Spawns from one configured copy of the template instead of the template itself.</summary>
    public bool UseExperimentalSpawn { get; init; }

    /// <summary>What it does beyond walking at the player: a boss's attacks. Without one it only walks.</summary>
    public BehaviourGraphObject? FSMAsset { get; init; }

    public Sprite? HealthBarIcon { get; init; }

    public Vector2 HealthBarIconSize { get; init; }

    public Vector2 HealthBarIconPosition { get; init; }

    public void AddDeathCount(int value) => Deaths.Value = int.CreateSaturating((long)Deaths.Value + value);

    protected override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(BaseStats.Health > 0, nameof(BaseStats), "health must be above 0");
        check.That(Mass > 0, nameof(Mass), "must be above 0");
        check.That(!IsBoss || HealthBarIcon is not null, nameof(HealthBarIcon), "a boss needs one");
        check.That(
            !(IsBoss || IsMinion) || check.Library.All<ChapterObject>().Any(chapter => chapter.Sends(this)),
            nameof(Id), "appears in no stage of the campaign");
        SpineData.Check(check, nameof(SpineData));
    }
}
