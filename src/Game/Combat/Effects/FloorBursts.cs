using Tessaloom.Kit;

namespace Tessaloom.Combat.Effects;

/// <summary>Particles that lie under everyone's feet, so that a large blast never hides the player or a threat.</summary>
public sealed class FloorBursts : KitSingleton<FloorBursts>
{
    public Particles Particles => field ??= Node.Add(new ParticleRenderer { Layer = Layer.Ground, Order = -1 }).Particles;
}
