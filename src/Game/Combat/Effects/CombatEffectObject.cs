/*
 * Builds a feedback player on a node from effect data: AddTo makes one feedback for each particle
 * recipe, then adds the sound and the camera shake where they are set. The scale changes the
 * particles only.
 */
using Tessaloom.Engine.Audio;
using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Combat.Effects;

/// <summary>What is seen and heard when something fires, hits or bursts.</summary>
public sealed class CombatEffectObject : DataObject
{
    private const float ShakeSeconds = 0.18f;

    public Sound? Sound { get; init; }

    public float Shake { get; init; }

    public IReadOnlyList<ParticleRecipe> Particles { get; init; } = [];

    public FeedbackPlayer AddTo(Node node, float scale = 1)
    {
        List<Feedback> feedbacks = [.. Particles.Select(recipe => Burst(recipe, recipe.Style(scale)))];
        if (Sound is not null)
            feedbacks.Add(new SoundFeedback(Sound.Name));
        if (Shake > 0)
            feedbacks.Add(new CameraShakeFeedback(Shake, ShakeSeconds));
        return node.Add(new FeedbackPlayer([.. feedbacks]));
    }

    /// <summary>
    /// The style is made once in AddTo and reused at each play. Floor recipes go to the shared
    /// FloorBursts instance, looked up at play time.
    /// </summary>
    private static Feedback Burst(ParticleRecipe recipe, ParticleStyle style) => recipe.OnFloor
        ? new ActionFeedback(at => FloorBursts.Instance.Particles.Emit(style, at, recipe.Count))
        : new ParticlesFeedback(style, recipe.Count);
}
