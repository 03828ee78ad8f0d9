namespace Tessaloom.Theme.Helpers;

/// <summary>Shows another picture on a control while it is pressed. Without a normal picture it keeps the one it finds.</summary>
public sealed class SpriteSwapperGetSourceSprite : Component
{
    public Picture? Normal { get; set; }

    public required Picture Pressed { get; init; }

    private Pressable Control => (Pressable)Node;

    protected override void Awake() => Normal ??= Control.Sprite;

    protected override void LateUpdate() => Control.Sprite = Control.IsPressed ? Pressed : Normal;
}
