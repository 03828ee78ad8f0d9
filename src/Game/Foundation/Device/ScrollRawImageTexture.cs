namespace ZUruzed;

/// <summary>Drifts the tiles of the image that it is on sideways.</summary>
public sealed class ScrollRawImageTexture : Component
{
    /// <summary>In tiles a second.</summary>
    public float scrollSpeed { get; init; } = 0.1f;

    protected override void Update() => ((Image)Node).TileOffset += new Vector2(scrollSpeed * World.Clock.RealDeltaTime, 0);
}
