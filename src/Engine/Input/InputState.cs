namespace Tessaloom.Engine.Input;

public enum Key
{
    None,
    W,
    A,
    S,
    D,
    E,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    F1,

    /// <summary>The platform's paste chord.</summary>
    Paste,
}

/// <summary>The pointer and keys of this frame. The host feeds it between frames; the mouse is the finger.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly List<Key> pressed = [];

    /// <summary>In screen pixels from the top left.</summary>
    public Vector2 Pointer { get; set; } = new(-1, -1);

    public bool PointerHeld { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>Notches turned away from the player.</summary>
    public float Wheel { get; set; }

    public string Typed { get; set; } = "";

    public IReadOnlyList<Key> PressedKeys => pressed;

    /// <summary>WASD and the arrows as a unit vector with y up, or zero.</summary>
    public Vector2 Movement => new Vector2(
        Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        Either(Key.W, Key.Up) - Either(Key.S, Key.Down)).Normalized();

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public void SetPointerHeld(bool down)
    {
        PointerPressed |= down && !PointerHeld;
        PointerReleased |= !down && PointerHeld;
        PointerHeld = down;
    }

    public void Press(Key key)
    {
        held.Add(key);
        pressed.Add(key);
    }

    public void Release(Key key) => held.Remove(key);

    internal void EndFrame()
    {
        PointerPressed = PointerReleased = false;
        Wheel = 0;
        Typed = "";
        pressed.Clear();
    }

    private int Either(Key a, Key b) => IsHeld(a) || IsHeld(b) ? 1 : 0;
}
