using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Combat.Effects;

/// <summary>Sheds particles from its node. They join the room's shared ones, so they outlive the shot that left them.</summary>
public sealed class Trail(ParticleRecipe recipe, float scale = 1) : Component
{
    private readonly ParticleStyle style = recipe.Style(scale);
    private float owed;

    protected override void Update()
    {
        owed += recipe.Count * World.Clock.DeltaTime;
        if (owed >= 1)
            Bursts.Emit(style, Node.Position, (int)owed);
        owed %= 1;
    }
}
