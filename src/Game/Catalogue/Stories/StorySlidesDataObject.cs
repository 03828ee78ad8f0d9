namespace ZOreraveva;

/// <summary>The pictures of the story slideshow, in order, and the words under each.</summary>
public sealed class StorySlidesDataObject : DataObject
{
    [DataId(typeof(StorySlidesDataObject))]
    public const string Intro = "IntroStory";

    public Sprite[] Slides { get; init; } = [];

    public string[] Captions { get; init; } = [];

    protected override void Check(DataCheck check) =>
        check.That(Captions.Length == Slides.Length, nameof(Captions), "needs one for each slide");
}
