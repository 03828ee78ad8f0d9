/*
 * Copies one frame of mouse and keyboard state from the window library into an InputState. Read
 * drains the queues of typed characters and pressed keys, then polls each mapped key for releases
 * and repeats. Call it once a frame, since LeftButton compares one frame with the next.
 */
using Raylib_cs;

namespace Tessaloom.Desktop;

/// <summary>Hands the window's mouse and keyboard to a world.</summary>
public sealed class InputReader(GameWindow window)
{
    /// <summary>
    /// Keys are paired by name, so a new Key needs a KeyboardKey of the same name or an exclusion
    /// here; otherwise Enum.Parse throws when this class is first used.
    /// </summary>
    private static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        .. Enum.GetValues<Key>().Except([Key.None, Key.Paste]).Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
    ];

    private readonly LeftButton button = new();

    private static bool CommandIsHeld =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);

    public void Read(InputState input)
    {
        input.Pointer = window.Pointer;
        input.SetPointerHeld(button.ReadHeld());
        input.Wheel = Raylib.GetMouseWheelMove();

        // Zero marks the empty queue. A code point above U+FFFF adds two chars.
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            input.Typed += char.ConvertFromUtf32(character);

        // The queue also holds keys that went down and up again within one frame.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (Translate(pressed) is not Key.None and var key)
                input.Press(key);
        }

        foreach (var (native, key) in Keys)
        {
            // Just these four editing keys repeat while held; the others press once, from the
            // queue above.
            if (!Raylib.IsKeyDown(native))
                input.Release(key);
            else if (key is Key.Backspace or Key.Delete or Key.Left or Key.Right && Raylib.IsKeyPressedRepeat(native))
                input.Press(key);
        }
    }

    private static Key Translate(KeyboardKey pressed) => pressed switch
    {
        KeyboardKey.V when CommandIsHeld => Key.Paste,
        KeyboardKey.KpEnter => Key.Enter,
        _ => Array.Find(Keys, pair => pair.Native == pressed).Key,
    };
}
