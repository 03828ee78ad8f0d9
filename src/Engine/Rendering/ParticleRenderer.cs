namespace Tessaloom.Engine.Rendering;

/// <summary>Particles in the room. One of these can serve every burst of a scene; it can also stream from its node.</summary>
public sealed class ParticleRenderer : Renderer
{
    public ParticleRenderer()
    {
        Layer = Layer.Effects;
        Particles = new Particles(World.Random);
    }

    public Particles Particles { get; }

    protected internal override void Draw(DrawList list, in View view) => Particles.Draw(list, view.ToScreen, Tint);

    protected override void Update() => Particles.Advance(World.Clock.DeltaTime, Node.Position);

    protected override void OnDisable()
    {
        base.OnDisable();
        Particles.Clear();
    }
}
