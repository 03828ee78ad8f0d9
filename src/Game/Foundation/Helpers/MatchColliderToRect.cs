namespace ZUruzed;

/// <summary>Keeps the box collider on an element as large as the element, and in its middle.</summary>
public sealed class MatchColliderToRect : Component
{
    protected override void Awake()
    {
        if (Node is not Element element || Node.Find<BoxCollider>() is not { } box)
            return;

        element.Resized += Match;
        Match();

        void Match() => (box.Size, box.Offset) = (element.Size, element.Size / 2);
    }
}
