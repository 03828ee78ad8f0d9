/*
 * Runs a ring of blades on a cooldown. Awake puts the blades away, sets up the cooldown and
 * applies the base stats; Apply later sends upgrades through the same setters. While the weapon is
 * not stopped, Update spins the blades, turns the pivot and calls Progress, which throws on Idle,
 * recalls on Stopped and then advances the cooldown. The blades hang under the pivot, so its
 * turning carries them round while their tweens move them in and out.
 */
using Tessaloom.Combat.Damage;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Feedbacks;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons;

/// <summary>Blades that fly out, circle their owner for a while, come back and rest.</summary>
public sealed class ShurikenArenaWeapon : CatalogueArenaWeapon
{
    public const int MostBlades = 4;
    private const float EaseSeconds = 0.5f;

    /// <summary>
    /// Set by a throw and cleared by the recall, so the return tweens start once per throw even if
    /// Progress meets a Stopped cooldown several times.
    /// </summary>
    private bool areOut;

    public required Node PivotObject { get; init; }

    /// <summary>Children of the pivot, each with a damager.</summary>
    public required IReadOnlyList<Node> Shurikens { get; init; }

    public required Cooldown MMCooldown { get; init; }

    public FeedbackPlayer? ThrowFeedback { get; init; }

    public float RotationSpeedSelf { get; init; }

    public float RotationSpeedAroundPivot { get; private set; }

    /// <summary>
    /// Kept as the float that upgrades deliver; BladesToThrow turns it into a number of blades.
    /// With four blades, 3 throws three, while 2.5 or 5 throws none.
    /// </summary>
    public float ActiveShurikenCount { get; private set; }

    public float Offset { get; init; }

    public bool AutoRun { get; init; }

    /// <summary>None unless the count is a whole number of the blades it has.</summary>
    private int BladesToThrow =>
        float.IsInteger(ActiveShurikenCount) && ActiveShurikenCount <= Shurikens.Count ? (int)ActiveShurikenCount : 0;

    public void SetDamage(float minimum, float maximum)
    {
        foreach (var damager in Shurikens.Select(blade => blade.Get<DamageOnTouch>()))
        {
            damager.MinDamageCaused = DamageScaling.PLAYER_ProgressionScaledDamage(minimum);
            damager.MaxDamageCaused = DamageScaling.PLAYER_ProgressionScaledDamage(maximum);
            damager.Owner = Owner?.Node;
        }
    }

    public void SetSpeed(float speed) => RotationSpeedAroundPivot = speed;

    public void SetShurikenCount(float count)
    {
        ActiveShurikenCount = count;
        // A running throw is laid out afresh for three or more blades; otherwise the new count
        // takes effect at the next throw.
        if (BladesToThrow <= 2 || MMCooldown.CooldownState != CooldownStates.Consuming)
            return;
        ResetShurikens();
        ThrowShurikens(BladesToThrow, growSeconds: 0);
    }

    public void ThrowShurikens(int count, float growSeconds = EaseSeconds)
    {
        areOut = count > 0;
        for (var i = 0; i < count; i++)
        {
            // Three blades get 0, 120 and 240 degrees. The target is worked out here once, so
            // spinning the blade later does not bend its way out. A count above Shurikens.Count
            // would overrun the list.
            var blade = Shurikens[i];
            (blade.Active, blade.Rotation, blade.LocalPosition) = (true, i * 360f / count, Vector2.Zero);
            blade.MoveTo(Vector2.UnitY.Rotated(blade.Rotation) * Offset, EaseSeconds);
            blade.ScaleTo(1, growSeconds);
        }
    }

    public void RecallShurikens()
    {
        if (!areOut)
            return;
        areOut = false;
        foreach (var blade in Shurikens)
        {
            blade.ScaleTo(0, EaseSeconds);
            // The blade stays active until it has arrived, so that its return can be seen.
            blade.MoveTo(Vector2.Zero, EaseSeconds).Then(() => blade.Active = false);
        }
    }

    public void ResetShurikens()
    {
        foreach (var blade in Shurikens)
        {
            blade.StopTweens();
            (blade.Active, blade.LocalPosition, blade.Rotation, blade.Scale) = (false, Vector2.Zero, 0, Vector2.Zero);
        }
    }

    public override void StopWeapon()
    {
        base.StopWeapon();
        MMCooldown.Stop();
        // Update returns early for a stopped weapon, so the recall has to be set off from here.
        Progress();
    }

    protected override void Apply(UpgradeType upgrade, float value)
    {
        if (upgrade == UpgradeType.ProjectileCount)
            SetShurikenCount(value);
        else if (upgrade == UpgradeType.Speed)
            SetSpeed(value);
        else if (upgrade == UpgradeType.Damage)
            SetDamage(value, value);
    }

    protected override void Awake()
    {
        base.Awake();
        ResetShurikens();
        // Must come before SetShurikenCount, which reads the cooldown's state.
        MMCooldown.Initialization();
        SetDamage(ArenaWeapon.MinBaseDamage, ArenaWeapon.MaxBaseDamage);
        SetSpeed(ArenaWeapon.BaseSpeed);
        SetShurikenCount(ArenaWeapon.BaseProjectileCount);
    }

    protected override void Update()
    {
        base.Update();
        if (WeaponStopped)
            return;
        for (var i = 0; i < Shurikens.Count; i++)
            Shurikens[i].Rotation += RotationSpeedSelf * World.Clock.DeltaTime;
        PivotObject.Rotation = (PivotObject.Rotation + RotationSpeedAroundPivot * World.Clock.DeltaTime) % 360;
        Progress();
        // Undoes mirroring, such as an X of -1, which would reverse the way the ring turns.
        Node.Scale = Node.Scale with { X = Math.Abs(Node.Scale.X) };
    }

    private void Progress()
    {
        if (!AutoRun)
            return;
        // Stands before the WeaponStopped check so that a stopped weapon can still pull its blades
        // in, but not throw again.
        if (MMCooldown.CooldownState == CooldownStates.Stopped)
            RecallShurikens();
        if (WeaponStopped)
            return;
        if (MMCooldown.CooldownState == CooldownStates.Idle)
        {
            ThrowShurikens(BladesToThrow);
            ThrowFeedback?.Play();
            MMCooldown.Start();
        }

        MMCooldown.Update(World.Clock.DeltaTime);
    }
}
