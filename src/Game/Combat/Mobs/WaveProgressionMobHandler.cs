using Tessaloom.Combat.Damage;
using Tessaloom.Combat.Level;
using Tessaloom.Combat.Waves;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Events;

namespace Tessaloom.Combat.Mobs;

/// <summary>Ties a mob into the run: its scaled stats, the count of its death and its part in a boss wave.</summary>
public sealed class WaveProgressionMobHandler : Component
{
    private Health health = null!;
    private bool isBoss;
    private bool isMinion;
    private bool sweptAway;

    public required EnemyItemObject EnemyItemObject { get; init; }

    /// <summary>What its death earns the player. A minion that a boss wave sweeps away earns nothing.</summary>
    public Action? OnDeathEvent { get; init; }

    public void GetInitialValues() => (isBoss, isMinion) = (EnemyItemObject.IsBoss, EnemyItemObject.IsMinion);

    public void BossAIBrainActive(bool active)
    {
        if (isBoss)
            Node.Find<AIBrain>()?.BrainActive = active;
    }

    public void SetMobStats()
    {
        var stats = EnemyItemObject.BaseStats;
        health.CurrentHealth = health.InitialHealth = health.MaximumHealth = Scaled(stats.Health);
        if (Node.Find<DamageOnTouch>() is { } touch)
            (touch.MinDamageCaused, touch.MaxDamageCaused) = (Scaled(stats.MinDamage), Scaled(stats.MaxDamage));

        Node.Find<PathAgent>()?.MaxSpeed = DamageScaling.ENEMY_ProgressionScaledStatMoveSpeed(stats.MoveSpeed);
    }

    protected override void Awake()
    {
        health = Node.Get<Health>();
        health.OnDeath += IAmDead;
        GetInitialValues();
        SetMobStats();
        Listen<WaveProgressionEvent>(OnMMEvent);
        if (isBoss)
            Listen<EngineEvent>(OnMMEvent);
    }

    protected override void OnEnable() => sweptAway = false;

    private float Scaled(float stat) =>
        isBoss ? DamageScaling.ENEMY_BossProgressionScaledStat(stat) : DamageScaling.ENEMY_MinionProgressionScaledStat(stat);

    private void IAmDead()
    {
        // A shot still in flight may kill behind the end screen, when the run has been paid and counted.
        var level = LevelManager.InstanceOrNull as LevelManagerTessaloom;
        if (level is { HasEnded: true })
            return;

        if (!sweptAway)
            OnDeathEvent?.Invoke();

        EnemyItemObject.AddDeathCount(1);
        if (!isBoss || level is null)
            return;

        level.BossesKilled++;
        if (level.BossesKilled < level.BossesToKill)
            return;

        level.BossWaveCleared = true;
        WaveProgressionEvent.Trigger(WaveProgressionEventTypes.BossWaveCleared);
    }

    private void OnMMEvent(EngineEvent engineEvent)
    {
        if (engineEvent.EndsFighting || engineEvent.EventType == EngineEventTypes.PlayerDeathRetry)
            BossAIBrainActive(!engineEvent.EndsFighting);
    }

    private void OnMMEvent(WaveProgressionEvent notice)
    {
        if (notice.EventType == WaveProgressionEventTypes.BossWaveIncoming || !isMinion)
            return;

        sweptAway = true;
        health.Kill();
    }
}
