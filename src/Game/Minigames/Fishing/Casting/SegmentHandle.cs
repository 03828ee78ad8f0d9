namespace FishingMiniGame;

/// <summary>One arc of the timing ring. Its node stands at the ring's centre.</summary>
public sealed class SegmentHandle : Component
{
    public required Image Ring { get; init; }

    public required Sprite BaseSprite { get; init; }

    public required Sprite ActiveSprite { get; init; }

    public bool IsLit
    {
        get => Ring.Sprite == ActiveSprite;
        set => Ring.Sprite = value ? ActiveSprite : BaseSprite;
    }

    public void SetStartAngle(float degreesClockwise) => Node.Rotation = degreesClockwise;
}
