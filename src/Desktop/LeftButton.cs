using Raylib_cs;

namespace Tessaloom.Desktop;

/// <summary>
/// The left mouse button, including a click that came and went within one frame, as a tap on a touchpad does. The window
/// library keeps only the latest state, once for the mouse and once for touch. So while the button is up, the mouse's copy
/// is marked as down: the two then disagree until a real press or release writes both.
/// </summary>
internal sealed class LeftButton
{
    private const uint ButtonDownEvent = 6;

    private bool isMarked;

    private static bool AnyCopyDown => Raylib.IsMouseButtonDown(MouseButton.Left);

    private static bool AnyCopyUp => Raylib.IsMouseButtonUp(MouseButton.Left);

    /// <summary>Call once a frame. A click within one frame counts as held for that frame.</summary>
    public bool ReadHeld()
    {
        var (held, clicked) = (!AnyCopyUp, isMarked && !AnyCopyDown);
        if (!held)
            Raylib.PlayAutomationEvent(new AutomationEvent { Type = ButtonDownEvent });
        isMarked = !held && AnyCopyDown;
        return held || clicked;
    }
}
