/*
 * Turns one page at a time, by click, call or drag. Lift picks the paper and puts the corner at
 * its resting place; a drag then moves the corner until it is let go. Fall settles the new
 * position at once and tweens the corner down, and Land clears the turn. Flip runs Lift and Fall
 * together. Each new turn lands the last one first.
 */
namespace Tessaloom.Engine.UI.Books;

// Pages turn by a tap on either side, or follow a drag and then fall to the side they were going to.
public sealed partial class BookView : IDraggable
{
    private const float TurnSeconds = 0.75f;
    private const float ShareThatTurns = 0.12f;
    private const string Channel = "turn";

    /// <summary>
    /// The index of the paper in the air, or null when the book lies still.
    /// </summary>
    private int? turning;
    private Vector2 corner;
    private bool forwards;
    private Vector2? grabbedAt;

    /// <summary>A page has been let go and is falling.</summary>
    public event Action? Rustled;

    public bool IsTurning => turning is not null;

    public void FlipRightPage() => Flip(forward: true);

    public void FlipLeftPage() => Flip(forward: false);

    void IDraggable.BeginDrag(Vector2 from)
    {
        Land();
        forwards = World.Input.Pointer.X < from.X;
        if (!CanTurn(forwards))
            return;

        Lift(forwards);
        grabbedAt = ToLocal(from);
    }

    void IDraggable.Drag(Vector2 to)
    {
        // Null when there was no page to turn that way or the page has already been let go.
        if (grabbedAt is not { } from)
            return;

        // The corner has twice as far to go as the hand has room for, and rises on its way.
        var moved = ToLocal(to) - from;
        var x = Math.Clamp(Rest(turned: !forwards).X + moved.X * (RightPageOnly ? 1.7f : 1.2f), -Sheet.X, Sheet.X);
        corner = new Vector2(x, Sheet.Y + Arch(x) * (moved.Y - 0.2f * Sheet.Y));
    }

    void IDraggable.EndDrag()
    {
        // The corner must cover 12% of its whole path, 120 units for a sheet 500 wide, or the page
        // falls back.
        if (grabbedAt is not null)
            Fall(Math.Abs(corner.X - Rest(turned: !forwards).X) > 2 * Sheet.X * ShareThatTurns ? forwards : !forwards);
    }

    protected internal override void OnClick() => Flip(forward: ToLocal(World.Input.Pointer).X > Size.X * (RightPageOnly ? 0.3f : 0.5f));

    /// <summary>
    /// CurrentPaper counts the papers already turned, so 0 leaves none to turn back.
    /// </summary>
    private bool CanTurn(bool forward) => forward ? CurrentPaper < papers.Count : CurrentPaper > 0;

    private Vector2 Rest(bool turned) => Sheet * new Vector2(turned ? -1 : 1, 1);

    /// <summary>
    /// 1 over the spine and 0 at either edge, so a page lies flat where it rests.
    /// </summary>
    private float Arch(float x) => MathF.Cos(x / Sheet.X * MathF.PI / 2);

    private void Flip(bool forward)
    {
        Land();
        if (!CanTurn(forward))
            return;

        Lift(forward);
        Fall(turned: forward);
    }

    /// <summary>
    /// With 3 papers turned, going forward lifts index 3 and going back lifts index 2.
    /// </summary>
    private void Lift(bool forward)
    {
        (turning, corner) = (forward ? CurrentPaper : CurrentPaper - 1, Rest(turned: !forward));
        UpdatePages();
    }

    private void Fall(bool turned)
    {
        var (from, to) = (corner, Rest(turned));
        var share = Math.Abs(to.X - from.X) / (2 * Sheet.X);
        (CurrentPaper, grabbedAt) = (turning.GetValueOrDefault() + (turned ? 1 : 0), null);
        // A shorter way takes less time, but never under 35% of the full turn.
        this.Tween(TurnSeconds * Math.Max(share, 0.35f), Move, Ease.InOutSine, Channel).Then(Land);
        Rustled?.Invoke();

        void Move(float t) => corner = Vector2.Lerp(from, to, t) - new Vector2(0, 0.2f * Sheet.Y * share * MathF.Sin(t * MathF.PI));
    }

    private void Land()
    {
        // Stopping a tween skips its Then, so an interrupted fall does not land a second time.
        this.StopTweens(Channel);
        (turning, grabbedAt) = (null, null);
        UpdatePages();
    }
}
