namespace ZOreraveva;

/// <summary>The pictures of the story slideshow, in order.</summary>
public sealed class StorySlidesDataObject : DataObject
{
    public Sprite[] Slides { get; init; } = [];
}
