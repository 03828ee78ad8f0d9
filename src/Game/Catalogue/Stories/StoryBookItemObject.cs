namespace ZOreraveva;

/// <summary>A book of the library.</summary>
public sealed class StoryBookItemObject : DataObject
{
    public const string PageBreak = "[PAGE]";

    /// <summary>The key under which its reading reward is remembered.</summary>
    public string BookID => Id;

    public string BookTitle { get; init; } = "Untitled Book";

    public Sprite? BookIcon { get; init; }

    public float BookIconScale { get; init; } = 1;

    public Vector2 BookIconPosition { get; init; }

    /// <summary>The campaign chapter that opens the book; 0 opens it from the start.</summary>
    public int ChapterUnlocked { get; init; } = -1;

    public Color Binding { get; init; } = Color.White;

    /// <summary>The story a page at a time, which is easier to edit than one long text.</summary>
    public string[] Pages { get; init; } = [];

    public string RawStoryText { get => field ?? string.Join(PageBreak, Pages); init; }

    /// <summary>What the last page gives, once.</summary>
    public LootboxItemDatabrain[] Reward { get; init; } = [];

    protected override void Check(DataCheck check)
    {
        check.That(!string.IsNullOrWhiteSpace(RawStoryText), nameof(Pages), "is empty");
        check.That(Reward.Length > 0, nameof(Reward), "is empty");
    }
}

public sealed class StoryBooksCatalogueObject : DataObject
{
    [DataId(typeof(StoryBooksCatalogueObject))]
    public const string Shelf = "StoryBooks";

    public StoryBookItemObject[] StoryBookItems { get; init; } = [];
}
