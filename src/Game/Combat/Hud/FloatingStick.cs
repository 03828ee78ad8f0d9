/*
 * Turns a drag into the direction held in InputManager.Stick, with a length from 0 to 1. Ring and
 * knob follow the pointer, and ending the drag or hiding the element sets all back to rest.
 */
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Hud;

/// <summary>A stick that jumps to wherever a drag starts, and trails the pointer when that pulls too far.</summary>
public sealed class FloatingStick : Element, IDraggable
{
    private const float Reach = 90;
    private const float RestingAlpha = 0.55f;

    private readonly Image ring = Ui.Icon("run/stick-base", 260);
    private readonly Image knob = Ui.Icon("run/stick-knob", 124);
    private Vector2 center;

    public FloatingStick()
    {
        this.At(Anchor.Fill).Blocking().Named("Stick").With(ring.At(Anchor.BottomLeft, 90, -100).With(knob));
        ring.Alpha = RestingAlpha;
        Add(new Hooks { Hidden = EndDrag });
    }

    public void BeginDrag(Vector2 from) => (center, ring.Alpha) = (ToLocal(from), 1);

    public void Drag(Vector2 to)
    {
        // Hiding has already ended the drag, so moves that still arrive must not push the stick
        // again.
        if (!IsActiveInScene)
            return;

        var pointer = ToLocal(to);
        // The centre may lag the pointer by 126 at most. With the pointer 200 to its right, it
        // moves 74 closer, the knob stops at 90 and the stick reads (1, 0).
        center = Maths.MoveTowards(pointer, center, Reach * 1.4f);
        ring.LocalPosition = center - (ring.Place + ring.Size / 2);
        knob.LocalPosition = Maths.MoveTowards(Vector2.Zero, pointer - center, Reach);
        InputManager.Instance.Stick = knob.LocalPosition * new Vector2(1, -1) / Reach;
    }

    public void EndDrag()
    {
        (ring.LocalPosition, knob.LocalPosition, ring.Alpha) = (Vector2.Zero, Vector2.Zero, RestingAlpha);
        InputManager.InstanceOrNull?.Stick = Vector2.Zero;
    }
}
