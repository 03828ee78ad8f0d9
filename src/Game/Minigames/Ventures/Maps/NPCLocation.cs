namespace Venture;

/// <summary>Puts someone in the castle where they belong before or after the main story.</summary>
public sealed class NPCLocation : Component
{
    private Vector2 initPosition;
    private Vector2 initScale;

    public bool PostMainStoryRelocation { get; init; }

    /// <summary>Moves within the room, rather than appearing or disappearing.</summary>
    public bool SameRoom { get; init; } = true;

    public Vector2 NewPosition { get; init; }

    public Vector2 NewScale { get; init; } = Vector2.One;

    public bool AmIPostMainStoryNPC { get; init; }

    protected override void Awake() => (initPosition, initScale) = (Node.Position, Node.Scale);

    protected override void OnEnable()
    {
        if (!PostMainStoryRelocation)
            return;

        var complete = VentureManager.Castle.MainStoryComplete;
        if (SameRoom)
            (Node.Position, Node.Scale) = complete ? (NewPosition, NewScale) : (initPosition, initScale);
        else
            Node.Active = complete == AmIPostMainStoryNPC;
    }
}
