using Tessaloom.Kit.Dialogue;

namespace Venture;

/// <summary>
/// A resident with something to say. It watches the player, and its bubble swells when the player is near enough.
/// </summary>
public sealed class Talker : Component
{
    public const float Reach = 1.7f;

    private const float FarMarker = 0.6f;

    private RigRenderer? view;

    public required Resident Plan { get; init; }

    public required Node Figure { get; init; }

    public required Node Marker { get; init; }

    public Vector2 Middle => Node.Position + new Vector2(0, 0.4f);

    public bool IsPresent => IsRunning && Figure.Active;

    /// <summary>Appears or vanishes, as the story now stands.</summary>
    public void Reconsider(LuaSandbox lua)
    {
        try
        {
            Show((Plan.Guards == 0 || !CastleStory.IsWon(Plan.Guards)) && (Plan.If is null || lua.Run(LuaSandbox.Asking(Plan.If))));
        }
        catch (ScriptException error)
        {
            World.Log.Error($"The condition of '{Plan.Talk}' failed: {error.Message}");
        }
    }

    public void Show(bool shown) => Figure.Active = Marker.Active = shown;

    public void Beckon(bool near) => Marker.ScaleTo(near ? 1.1f : FarMarker, 0.25f, Ease.OutBack);

    public void Watch(Vector2 point) => view?.FlipX = point.X < Node.Position.X;

    public void Speak(bool speaking)
    {
        if (view?.Rig is { } rig)
            rig.Play(speaking && rig.Data.Animations.ContainsKey("TALK") ? "TALK" : "IDLE", mix: 0.1f);
    }

    protected override void Awake() => (view, Marker.Scale) = (Figure.Find<RigRenderer>(), new Vector2(FarMarker));
}
