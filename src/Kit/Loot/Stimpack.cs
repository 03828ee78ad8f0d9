/*
 * Gives health to whoever picks it up, with AmountFor as the place for subclasses to vary the
 * amount.
 */
using Tessaloom.Kit.Characters;

namespace Tessaloom.Kit.Loot;

/// <summary>A pickup that gives health.</summary>
public class Stimpack : PickableItem
{
    public float HealthToGive { get; init; } = 10;

    public bool OnlyForPlayerCharacter { get; init; } = true;

    protected virtual float AmountFor(Health health) => HealthToGive;

    protected override void Pick(Node picker)
    {
        // A picker without a Character passes, since the pattern needs one to match.
        if (OnlyForPlayerCharacter && picker.Find<Character>() is { CharacterType: not CharacterTypes.Player })
            return;

        if (picker.Find<Health>() is { } health)
            health.ReceiveHealth(AmountFor(health));
    }
}
