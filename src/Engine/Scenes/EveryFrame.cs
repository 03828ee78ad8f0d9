namespace Tessaloom.Engine.Scenes;

/// <summary>Calls back each frame with its length in real seconds: for small motions that need no class of their own.</summary>
public sealed class EveryFrame(Action<float> tick) : Component
{
    protected override void Update() => tick(World.Clock.RealDeltaTime);
}
