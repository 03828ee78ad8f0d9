namespace Tessaloom.Combat.Animation;

/// <summary>For a figure that never turns: applies when it is shown, and whenever it is dressed anew.</summary>
public sealed class SwapSpriteOnFacingDirectionChangeUI : HatSide
{
    protected override void Awake() => Look.Dressed += Apply;

    protected override void OnEnable() => Apply();

    private void Apply() => OnBoolChanged(Node.Scale.X > 0 != Node is RigImage { FlipX: true });
}
