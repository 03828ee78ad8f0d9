using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Projectiles;

/// <summary>Keeps the area damager on its node on for a single frame, so that it hits once.</summary>
public sealed class AOEDamageRoutine : Component
{
    private long lastFrame = long.MaxValue;

    /// <summary>Strikes at once, because on a fast display not every frame has a physics step.</summary>
    public void Burst()
    {
        Node.Active = true;
        Node.Get<DamageOnTouch>().Strike();
        Deactivate();
    }

    public void Deactivate() => lastFrame = World.Clock.Frame;

    protected override void Update()
    {
        if (World.Clock.Frame > lastFrame)
            Node.Active = false;
    }

    // A shot that returns to its pool in mid-burst must not bring the burst along next time.
    protected override void OnDisable()
    {
        if (lastFrame != long.MaxValue)
            (lastFrame, Node.Active) = (long.MaxValue, false);
    }
}
