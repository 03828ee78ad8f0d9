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
        List<Feedback> feedbacks = [.. Particles.Select(recipe => new ParticlesFeedback(recipe.Style(scale), recipe.Count))];
        if (Sound is not null)
            feedbacks.Add(new SoundFeedback(Sound.Name));
        if (Shake > 0)
            feedbacks.Add(new CameraShakeFeedback(Shake, ShakeSeconds));
        return node.Add(new FeedbackPlayer([.. feedbacks]));
    }
}
