namespace Tessaloom.Kit.Characters;

/// <summary>This part: typed damage and damage over time.</summary>
public partial class Health
{
    private List<(string? Type, Job Job)>? interruptible;

    /// <summary>By type, the share of typed damage that gets through. At 0 its slowing is shrugged off as well.</summary>
    public IReadOnlyDictionary<string, float>? Resistances { get; set; }

    public float ComputeDamageOutput(float damage, TypedDamage[]? typedDamages)
    {
        foreach (var typed in typedDamages ?? [])
            damage += World.Random.Range(typed.MinDamageCaused, typed.MaxDamageCaused) * ShareOf(typed);

        return damage;
    }

    public void DamageOverTime(
        float damage, Node? instigator, float invincibilityDuration, Vector2 direction, TypedDamage[]? typedDamages, Repeats repeats)
    {
        var job = StartJob(Repeat());
        if (repeats.Interruptible)
            (interruptible ??= []).Add((repeats.Type, job));

        IEnumerable<Wait> Repeat()
        {
            for (var i = 0; i < repeats.Amount; i++)
            {
                Damage(damage, instigator, invincibilityDuration, direction, typedDamages);
                yield return Wait.Seconds(repeats.SecondsBetween);
            }
        }
    }

    /// <summary>Ends the damage over time that may be interrupted: that of one type, or all of it.</summary>
    public void InterruptDamageOverTime(string? type = null)
    {
        foreach (var (_, job) in interruptible?.Where(IsMeant) ?? [])
            job.Stop();

        interruptible?.RemoveAll(IsMeant);

        bool IsMeant((string? Type, Job Job) running) => type is null || running.Type == type;
    }

    private float ShareOf(TypedDamage typed) => Resistances?.GetValueOrDefault(typed.Type, 1) ?? 1;

    private void ApplyMovementMultipliers(TypedDamage[] typedDamages)
    {
        foreach (var typed in typedDamages)
        {
            if (typed.Seconds > 0 && ShareOf(typed) > 0)
                Node.Find<Character>()?.ApplyMovementMultiplier(typed.MovementMultiplier, typed.Seconds);
        }
    }

    public readonly record struct Repeats(int Amount, float SecondsBetween, bool Interruptible = true, string? Type = null);
}
