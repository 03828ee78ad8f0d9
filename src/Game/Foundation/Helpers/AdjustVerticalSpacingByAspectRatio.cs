namespace ZUruzed;

/// <summary>Spreads a column out on a tall screen and draws it together on a squat one, also when the window turns.</summary>
public sealed class AdjustVerticalSpacingByAspectRatio : Component
{
    public float SpacingAt9x20 { get; init; } = 90;

    public float SpacingAt10x16 { get; init; } = 50;

    protected override void Awake() => ((Element)Node).Resized += Adjust;

    protected override void OnEnable() => Adjust();

    private void Adjust()
    {
        var tallness = Maths.Clamp01((World.Screen.Size.X / World.Screen.Size.Y - 0.625f) / -0.175f);
        ((Stack)Node).Gap = float.Lerp(SpacingAt10x16, SpacingAt9x20, tallness);
    }
}
