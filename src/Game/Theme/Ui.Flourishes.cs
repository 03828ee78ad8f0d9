namespace Tessaloom.Theme;

public static partial class Ui
{
    /// <summary>Throws sparks from the middle of an element, over whatever it holds.</summary>
    public static void Sparkle(this Element element, Color color, float reach = 160, int count = 16)
    {
        var sparks = ParticlesOf(element);
        var style = new ParticleStyle(ThemeSprite("sparkle"))
        {
            Lifetime = (0.45f, 0.8f),
            Speed = (reach * 1.6f, reach * 4.5f),
            Size = (34, 74),
            Drag = 3.5f,
            Spin = 180,
            Color = color,
        };
        sparks.Emit(style, Vector2.Zero, count);
        sparks.Emit(style with { Color = Color.White }, Vector2.Zero, count / 2);
    }

    /// <summary>Tosses coins, tickets or the like up from the middle of an element, to rain down again.</summary>
    public static void Shower(this Element element, string icon, int count = 30)
    {
        var style = new ParticleStyle(IconSprite(icon))
        {
            Lifetime = (0.7f, 1.2f),
            Speed = (600, 1300),
            Angle = (45, 135),
            Size = (52, 88),
            EndScale = 0.7f,
            Spin = 300,
            Gravity = -2000,
            Scatter = new Vector2(140, 20),
        };
        ParticlesOf(element).Emit(style, Vector2.Zero, count);
    }

    private static Particles ParticlesOf(Element element) =>
        (element.Children.OfType<ParticleImage>().FirstOrDefault() ?? element.AddChild(new ParticleImage().At(Anchor.Center)))
        .Particles;
}
