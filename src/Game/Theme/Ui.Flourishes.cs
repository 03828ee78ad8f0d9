namespace Tessaloom.Theme;

public static partial class Ui
{
    /// <summary>Throws sparks from the middle of an element, over whatever it holds.</summary>
    public static void Sparkle(this Element element, Color color, float reach = 160, int count = 16)
    {
        var sparks = element.Children.OfType<ParticleImage>().FirstOrDefault()
            ?? element.AddChild(new ParticleImage().At(Anchor.Center));
        var style = new ParticleStyle(ThemeSprite("sparkle"))
        {
            Lifetime = (0.45f, 0.8f),
            Speed = (reach * 1.6f, reach * 4.5f),
            Size = (34, 74),
            Drag = 3.5f,
            Spin = 180,
            Color = color,
        };
        sparks.Particles.Emit(style, Vector2.Zero, count);
        sparks.Particles.Emit(style with { Color = Color.White }, Vector2.Zero, count / 2);
    }
}
