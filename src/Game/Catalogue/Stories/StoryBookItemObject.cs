namespace ZOreraveva;

/// <summary>A book of the library.</summary>
public sealed class StoryBookItemObject : DataObject
{
    /// <summary>The key under which its reading reward is remembered.</summary>
    public string BookID => Id;

    public string BookTitle { get; init; } = "Untitled Book";

    public Sprite? BookIcon { get; init; }

    public float BookIconScale { get; init; } = 1;

    public Vector2 BookIconPosition { get; init; }

    /// <summary>The campaign chapter that opens the book; 0 opens it from the start.</summary>
    public int ChapterUnlocked { get; init; } = -1;

    public string RawStoryText { get; init; } = "";
}

public sealed class StoryBooksCatalogueObject : DataObject
{
    public StoryBookItemObject[] StoryBookItems { get; init; } = [];
}
