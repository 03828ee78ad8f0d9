namespace FishingMiniGame;

/// <summary>Paints a tank in one of the catalogue's colour schemes.</summary>
public sealed class AquariumColourManager : Component
{
    private const int BubbleShades = 4;

    private readonly List<(Image Image, Func<ColourScheme, Color> Colour)> painted = [];
    private readonly List<Particles> bubbles = [];
    private ColourScheme scheme = Catalogue.Get<ColourScheme>(ColourScheme.Default);

    public static IReadOnlyList<ColourScheme> AquariumColourSchemes => Catalogue.All<ColourScheme>();

    /// <summary>Has an image follow one of the scheme's colours.</summary>
    public Image Paint(Image image, Func<ColourScheme, Color> colour)
    {
        painted.Add((image, colour));
        return image;
    }

    /// <summary>Makes a source of bubbles whose colours range between the scheme's two.</summary>
    public Element Bubbles(ParticleStyle style, float rate)
    {
        var sources = new Element().Sized(0);
        for (var i = 0; i < BubbleShades; i++)
        {
            var particles = sources.AddChild(new ParticleImage()).Particles;
            (particles.Stream, particles.Rate) = (style, rate / BubbleShades * World.Random.Range(0.7f, 1.3f));
            bubbles.Add(particles);
        }

        return sources;
    }

    public void SetAquariumScheme(int index) => Apply(AquariumColourSchemes.ElementAtOrDefault(index) ?? scheme);

    /// <summary>Takes the name from a saved or shared record; an unknown one gives the default.</summary>
    public void SetAquariumScheme(string name) =>
        Apply(Catalogue.Find<ColourScheme>(name) ?? Catalogue.Get<ColourScheme>(ColourScheme.Default));

    protected override void Awake() => Apply(scheme);

    private void Apply(ColourScheme chosen)
    {
        scheme = chosen;
        foreach (var (image, colour) in painted)
            image.Tint = colour(scheme);
        for (var i = 0; i < bubbles.Count; i++)
        {
            var shade = Color.Lerp(scheme.ParticleMinColor, scheme.ParticleMaxColor, i % BubbleShades / (BubbleShades - 1f));
            bubbles[i].Stream = bubbles[i].Stream! with { Color = shade };
        }
    }
}
