namespace Tessaloom.Kit.Characters;

/// <summary>A mind written in code instead of as a graph. It decides once a frame while it is active.</summary>
public sealed class AIBrain(Action decide) : Component
{
    public bool BrainActive { get; set; } = true;

    protected override void Update()
    {
        if (BrainActive)
            decide();
    }
}
