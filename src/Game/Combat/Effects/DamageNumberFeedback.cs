/*
 * Hands a health's last damage to the current DamageNumbers when played, so the health must have
 * taken the hit before this feedback plays.
 */
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Combat.Effects;

/// <summary>Shows what a health last lost.</summary>
public sealed class DamageNumberFeedback(Health health, HitKind kind) : Feedback
{
    protected override void CustomPlayFeedback(Vector2 position, float intensity)
    {
        // Without a collider the offset is 0.
        var head = new Vector2(0, health.Node.Find<Collider>()?.Shape.Extent.Y * 1.3f ?? 0);
        InstanceSlot<DamageNumbers>.Current.Resolve().Show(health.LastDamage, position + head, kind);
    }
}
