namespace Tessaloom.Kit.Characters;

/// <summary>Where the keys and the on-screen stick meet.</summary>
public sealed class InputManager : KitSingleton<InputManager>
{
    /// <summary>The stick's tilt, at most 1 long, with y up.</summary>
    public Vector2 Stick { get; set; }

    public Vector2 PrimaryMovement => Stick != Vector2.Zero ? Stick : World.Input.Movement;
}
