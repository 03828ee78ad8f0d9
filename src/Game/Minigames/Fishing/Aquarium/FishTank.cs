namespace FishingMiniGame;

/// <summary>A tank of swimming fish: the player's own, or another player's on their card.</summary>
public sealed class FishTank : Component
{
    private readonly List<FishController> spawned = [];

    /// <summary>The water in which the fish swim.</summary>
    public required Element Water { get; init; }

    public required Func<FishController> FishTemplate { get; init; }

    public required AquariumColourManager Colours { get; init; }

    /// <summary>The whole tank, for a screen to place.</summary>
    public Element Element => (Element)Node;

    public IReadOnlyList<FishController> Spawned => spawned;

    public Rect ComputeBounds()
    {
        Water.Canvas?.LayOut();
        if (Water.Size is { X: > 0, Y: > 0 })
            return WaterBounds;

        World.Log.Error("No bounds source. Resorting to fallback.");
        return new Rect(-8, -4.5f, 16, 9);
    }

    /// <summary>Replaces the tank's fish, each at a place of its own. The tank must be on show.</summary>
    public void SpawnFishes(IEnumerable<FishItem> fishes)
    {
        DestroyFishes();
        var bounds = ComputeBounds();
        foreach (var fish in fishes)
        {
            var swimmer = FishTemplate();
            (swimmer.WorldBounds, swimmer.Position) = (bounds, RandomPointInside(bounds));
            swimmer.SetFish(fish.FishItemObject.SpineData, fish.PetName.Length > 0 ? fish.PetName : fish.ItemName);
            Water.AddChild(swimmer.Node);
            spawned.Add(swimmer);
        }
    }

    public void DestroyFishes()
    {
        Water.DestroyChildren();
        spawned.Clear();
    }

    public void ShowNames(bool show) => spawned.ForEach(fish => fish.NameLabel.Active = show);

    protected override void Awake() => Water.Resized += () => spawned.ForEach(fish => fish.WorldBounds = WaterBounds);

    private Rect WaterBounds => Rect.Around(Vector2.Zero, Water.Size / FishController.UnitSize);

    private Vector2 RandomPointInside(Rect bounds) =>
        bounds.Min + bounds.Size * new Vector2(World.Random.Value, World.Random.Value);
}
