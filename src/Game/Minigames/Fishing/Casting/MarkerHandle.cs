namespace FishingMiniGame;

/// <summary>The timing ring's pointer. Its node stands at the ring's centre.</summary>
public sealed class MarkerHandle : Component
{
    public void SetAngle(float degreesAnticlockwise) => Node.Rotation = -degreesAnticlockwise;
}
