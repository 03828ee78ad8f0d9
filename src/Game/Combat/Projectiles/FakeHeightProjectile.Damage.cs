using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Combat.Projectiles;

public sealed partial class FakeHeightProjectile
{
    private const float ShortestDeath = 0.1f;

    private bool isSmokeFXPlaying;
    private Action? overtimeTick;
    private Action? smokeCleared;

    /// <summary>Bursts at each bounce and at death.</summary>
    public required AOEDamageRoutine AoeDamager { get; init; }

    /// <summary>Bursts again and again after death, for as long as the health's delay keeps the shot in the room.</summary>
    public AOEDamageRoutine? AoeOvertimeDamager { get; init; }

    public bool SecondaryOvertimeDamage { get; set; }

    public float OvertimeDamageInitialDelay { get; set; } = 1;

    public int OvertimeDamageTicksPerSecond { get; set; } = 1;

    /// <summary>Left behind at a bounce, unless the last bounce's smoke still hangs.</summary>
    public ParticleStyle? SmokeFX { get; init; }

    public int SmokeFXCount { get; init; } = 6;

    protected override void Awake()
    {
        base.Awake();
        AoeDamager.Node.Active = false;
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        AOEDamageLogic();
        if (SecondaryOvertimeDamage)
            After(OvertimeDamageInitialDelay, overtimeTick ??= RunAOEOvertimeDamager);
    }

    private void AOEDamageLogic()
    {
        if (Health is { DelayBeforeDestruction: 0 })
            Health.DelayBeforeDestruction = ShortestDeath;
        AoeDamager.Burst();
    }

    private void RunAOEOvertimeDamager()
    {
        AoeOvertimeDamager!.Burst();
        if (OvertimeDamageTicksPerSecond > 0)
            After(1f / OvertimeDamageTicksPerSecond, overtimeTick!);
    }

    private void PlaySmokeFX()
    {
        if (SmokeFX is null || isSmokeFXPlaying)
            return;
        isSmokeFXPlaying = true;
        Bursts.Emit(SmokeFX, Node.Position, SmokeFXCount);
        After(SmokeFX.Lifetime.Max, smokeCleared ??= ClearSmoke);
    }

    private void ClearSmoke() => isSmokeFXPlaying = false;
}
