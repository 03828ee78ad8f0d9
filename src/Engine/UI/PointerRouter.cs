/*
 * Each call of Route turns one reading of the pointer into a hover, then a press, a drag or a
 * release. A press is remembered with its place and element; once the pointer is more than
 * DragPixels away, BeginDrag offers it to the draggables there, and one that accepts takes the
 * press from its button. A gesture therefore ends as a click or as a drag, not both.
 */
namespace Tessaloom.Engine.UI;

/// <summary>Turns the pointer's moves into hovers, clicks, drags and scrolls.</summary>
internal sealed class PointerRouter(Interface ui, InputState input)
{
    private const float DragPixels = 8;

    private Pressable? hovered;
    private Pressable? pressed;
    private Element? pressedIn;
    private IDraggable? dragged;
    private Vector2 pressedAt;

    public Element? Over { get; private set; }

    public void Route()
    {
        Over = ui.HitTest(input.Pointer);
        Hover(dragged is null ? Over?.FindAbove<Pressable>() : null);
        if (input.Wheel != 0)
            Over?.FindAbove<IScrollable>()?.Scroll(input.Wheel);

        if (input.PointerPressed)
            (pressedIn, pressed, pressedAt, ui.Focus) = (Over, hovered, input.Pointer, null);
        else if (pressedIn is not null && Vector2.Distance(pressedAt, input.Pointer) > DragPixels)
            BeginDrag(pressedIn);

        dragged?.Drag(input.Pointer);
        pressed?.IsPressed = pressed == hovered && pressed.Interactable;
        if (!input.PointerHeld)
            Release();
    }

    private void Hover(Pressable? now)
    {
        if (now == hovered)
            return;

        hovered?.IsHovered = false;
        hovered = now;
        hovered?.IsHovered = true;
    }

    private void BeginDrag(Element origin)
    {
        // Forgetting the origin gives each press a single chance to become a drag. If nothing
        // takes it, the press can still end as a click.
        pressedIn = null;
        for (Node? node = origin; node is not null && dragged is null; node = node.Parent)
        {
            if ((node as IDraggable ?? node.Find<IDraggable>()) is { } candidate && candidate.TakesDrag(input.Pointer - pressedAt))
                dragged = candidate;
        }

        if (dragged is null)
            return;

        pressed?.IsPressed = false;
        pressed = null;
        dragged.BeginDrag(pressedAt);
    }

    private void Release()
    {
        // The gesture is read out and cleared first, so EndDrag and OnClick run with no press or
        // drag left here.
        var (wasDragged, clicked) = (dragged, pressed is { IsPressed: true } ? pressed : null);
        (pressedIn, pressed, dragged) = (null, null, null);
        wasDragged?.EndDrag();
        clicked?.IsPressed = false;
        clicked?.OnClick();
    }
}
