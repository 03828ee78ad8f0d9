namespace Tessaloom.Engine.Rendering;

/// <summary>Particles in the room. One of these can serve every burst of a scene; it can also stream from its node.</summary>
public sealed class ParticleRenderer : Renderer
{
    private float owed;

    public ParticleRenderer()
    {
        Layer = Layer.Effects;
        Particles = new Particles(World.Random);
    }

    public Particles Particles { get; }

    /// <summary>What streams from the node, <see cref="Rate"/> times a second.</summary>
    public ParticleStyle? Stream { get; set; }

    public float Rate { get; set; }

    protected internal override void Draw(DrawList list, in View view) => Particles.Draw(list, view.ToScreen, Tint);

    protected override void Update()
    {
        Particles.Advance(World.Clock.DeltaTime);
        if (Stream is null)
            return;

        owed += Rate * World.Clock.DeltaTime;
        Particles.Emit(Stream, Node.Position, (int)owed);
        owed %= 1;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Particles.Clear();
    }
}
