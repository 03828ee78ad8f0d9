namespace Tessaloom.Engine.UI;

/// <summary>Particles on a screen, in canvas units from the element's centre with up positive.</summary>
public sealed class ParticleImage : Element
{
    public ParticleImage()
    {
        Particles = new Particles(World.Random);
        Add(new EveryFrame(seconds => Particles.Advance(seconds, Vector2.Zero)));
    }

    public Particles Particles { get; }

    protected override void Paint(DrawList list, in Brush brush) =>
        Particles.Draw(list, Maths.Compose(new Vector2(1, -1), 0, Size / 2) * brush.ToScreen, Color.White.Faded(brush.Alpha));
}
