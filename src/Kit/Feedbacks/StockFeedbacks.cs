/*
 * Answers with a sound, a burst, a shake or a given action, using what the constructor received
 * and keeping nothing between plays. None of them reads the intensity, so a stronger hit plays no
 * differently; the position matters only to the burst and the action.
 */
namespace Tessaloom.Kit.Feedbacks;

public sealed class SoundFeedback(string sound) : Feedback
{
    protected internal override void CustomPlayFeedback(Vector2 position, float intensity) => Owner.World.PlaySound(sound);
}

public sealed class ParticlesFeedback(ParticleStyle style, int count) : Feedback
{
    protected internal override void CustomPlayFeedback(Vector2 position, float intensity) => Bursts.Emit(style, position, count);
}

public sealed class CameraShakeFeedback(float strength, float seconds = 0.3f) : Feedback
{
    /// <summary>
    /// Without a camera the shake is skipped.
    /// </summary>
    protected internal override void CustomPlayFeedback(Vector2 position, float intensity) =>
        Owner.World.Stage.Camera?.Shake(strength, seconds);
}

/// <summary>Runs a line of the scene's own code, given the position.</summary>
public sealed class ActionFeedback(Action<Vector2> action) : Feedback
{
    protected internal override void CustomPlayFeedback(Vector2 position, float intensity) => action(position);
}
