using Tessaloom.Combat.Damage;
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Weapons;

/// <summary>
/// An enemy's ring of blades, thrown out, spun and recalled by a task, which it tells when the ring has turned so many
/// times; or, running by itself, thrown and recalled on its own cooldown.
/// </summary>
public sealed partial class ShurikenArenaExtendedWeapon : ArenaWeapon
{
    private readonly List<Node> thrown = [];
    private float currentRevolutionAngle;
    private int completedRevolutions;

    public required Node PivotObject { get; init; }

    /// <summary>The pivot's blades, each with its damager.</summary>
    public IReadOnlyList<Node> Shurikens => PivotObject.Children;

    public int ActiveShurikenCount { get; set; } = 1;

    public float RotationSpeedSelf { get; set; }

    public float RotationSpeedAroundPivot { get; set; }

    public float DistanceFromPivot { get; set; }

    /// <summary>Of each blade's cut, before the chapter scales it; written into the blades when the ring starts.</summary>
    public float Damage { get; set; }

    public float ThrowEaseDuration { get; set; } = 0.5f;

    public float RecallEaseDuration { get; set; } = 0.5f;

    public int RunActionRevolutions { get; set; } = 1;

    public bool RevolutionsTrackingActive { get; set; }

    public bool AreOut => thrown.Count > 0;

    public event Action? OnRevolutionsComplete;

    /// <summary>A ring with fewer blades than it was asked for throws those it has, evenly spaced.</summary>
    public void ThrowNShurikens()
    {
        PivotObject.Rotation = 0;
        var count = Math.Min(ActiveShurikenCount, Shurikens.Count);
        if (count < ActiveShurikenCount)
            World.Log.Warning("Not enough shurikens!");

        foreach (var blade in thrown)
            ResetShuriken(blade);
        thrown.Clear();
        for (var i = 0; i < count; i++)
        {
            var blade = Shurikens[i];
            (blade.Active, blade.Rotation, blade.LocalPosition) = (true, i * 360f / count, Vector2.Zero);
            blade.MoveTo(Vector2.UnitY.Rotated(blade.Rotation) * DistanceFromPivot, ThrowEaseDuration);
            blade.ScaleTo(1, ThrowEaseDuration);
            thrown.Add(blade);
        }
    }

    public void RecallNShurikens()
    {
        foreach (var blade in thrown)
        {
            blade.ScaleTo(0, RecallEaseDuration);
            blade.MoveTo(Vector2.Zero, RecallEaseDuration).Then(() => ResetShuriken(blade));
        }

        thrown.Clear();
    }

    public void RevolutionsUpdate(float rotationStep)
    {
        if (!RevolutionsTrackingActive)
            return;
        currentRevolutionAngle += rotationStep;
        if (currentRevolutionAngle < 360)
            return;
        currentRevolutionAngle -= 360;
        if (++completedRevolutions < RunActionRevolutions)
            return;
        (currentRevolutionAngle, completedRevolutions, RevolutionsTrackingActive) = (0, 0, false);
        OnRevolutionsComplete?.Invoke();
    }

    public void ResetShuriken(Node blade)
    {
        blade.StopTweens();
        (blade.Active, blade.LocalPosition, blade.Rotation, blade.Scale) = (false, Vector2.Zero, 0, Vector2.Zero);
    }

    public void ResetShurikensInPool()
    {
        foreach (var blade in Shurikens)
            ResetShuriken(blade);
    }

    /// <summary>Before the chapter scales them.</summary>
    public void SetShurikensInPoolDamage(float minDmg, float maxDmg)
    {
        foreach (var damager in Shurikens.Select(blade => blade.Get<DamageOnTouch>()))
        {
            damager.MinDamageCaused = DamageScaling.ENEMY_ProgressionScaledDamage(minDmg);
            damager.MaxDamageCaused = DamageScaling.ENEMY_ProgressionScaledDamage(maxDmg);
        }
    }

    protected override void Start()
    {
        ResetShurikensInPool();
        SetShurikensInPoolDamage(Damage, Damage);
    }

    protected override void Update()
    {
        base.Update();
        if (WeaponStopped)
            return;
        foreach (var blade in thrown)
            blade.Rotation += RotationSpeedSelf * World.Clock.DeltaTime;
        var step = RotationSpeedAroundPivot * World.Clock.DeltaTime;
        PivotObject.Rotation = (PivotObject.Rotation + step) % 360;
        RevolutionsUpdate(step);
        AutoRunProgression();
        Node.Scale = Node.Scale with { X = Math.Abs(Node.Scale.X) };
    }
}
