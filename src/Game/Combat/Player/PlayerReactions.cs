/*
 * Answers three engine events on the player. Death and level completion switch the mirror off and
 * play a held animation on the rig. A completed respawn switches the mirror on again and pushes
 * nearby enemies away.
 */
using Tessaloom.Combat.Animation;
using Tessaloom.Combat.Effects;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Events;
using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Combat.Player;

/// <summary>How Vorn takes the turns of a run: he falls, comes back with a blast that clears some room, and cheers.</summary>
internal sealed class PlayerReactions : Component
{
    private const float BlastRadius = 3.5f;
    private const float BlastSpeed = 22;

    public required Rig Rig { get; init; }

    public required SetTDEPlayerSpineAnimation Mirror { get; init; }

    protected override void Awake() => Listen<EngineEvent>(OnMMEvent);

    private void OnMMEvent(EngineEvent engineEvent)
    {
        switch (engineEvent.EventType)
        {
            case EngineEventTypes.PlayerDeath:
                Hold("DEAD", loop: false);
                break;
            case EngineEventTypes.LevelComplete:
                Hold("CHEER", loop: true);
                // The respawn case does not lift this ban; it restores the mirror alone.
                Node.Get<CharacterMovement>().MovementForbidden = true;
                break;
            case EngineEventTypes.RespawnComplete:
                Mirror.Enabled = true;
                Blast();
                break;
        }
    }

    private void Hold(string animation, bool loop)
    {
        // Comes before Play, so the mirror is already off when the held animation starts. It stays
        // off until RespawnComplete.
        Mirror.Enabled = false;
        Rig.Play(animation, loop, mix: 0.1f);
    }

    private void Blast()
    {
        World.PlaySound("sfx/revive");
        // The shockwave takes a diameter, 7 for a radius of 3.5, so the ring matches the circle
        // searched below.
        Bursts.Emit(RunEffects.Shockwave(Palette.Gold, BlastRadius * 2), Node.Position, 1);
        Bursts.Emit(RunEffects.Healing(), Node.Position, 12);
        var near = new List<Collider>();
        World.Physics.Overlap(Shape.Circle(Node.Position, BlastRadius), Layers.Enemies, near);
        // The push points away from the player and is equally strong at any distance within the
        // radius. A collider without a body is left alone.
        foreach (var mob in near)
            mob.Body?.Shove((mob.Center - Node.Position).Normalized() * BlastSpeed);
    }
}
