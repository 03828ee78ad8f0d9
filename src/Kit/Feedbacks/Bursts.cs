namespace Tessaloom.Kit.Feedbacks;

/// <summary>The one particle renderer that all of a room's bursts share. It appears when first needed.</summary>
public sealed class Bursts : KitSingleton<Bursts>
{
    private Particles Particles => field ??= Node.Add(new ParticleRenderer()).Particles;

    public static void Emit(ParticleStyle style, Vector2 position, int count) => Instance.Particles.Emit(style, position, count);
}
