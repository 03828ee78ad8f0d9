using Tessaloom.Kit.Characters;

namespace Tessaloom.Kit.Weapons;

/// <summary>Lets a character carry weapons, and makes it face where the aimed one points.</summary>
public class CharacterHandleWeapon : Component
{
    public Character Character { get; private set; } = null!;

    /// <summary>What the weapons hang from. It sits at the character's middle and does not turn with the model.</summary>
    public Node WeaponAttachment => field ??= Node.AddChild(new Node(nameof(WeaponAttachment)));

    public WeaponAim? WeaponAimComponent { get; protected set; }

    protected override void Awake() => Character = Node.Get<Character>();

    protected override void LateUpdate()
    {
        if (WeaponAimComponent is not { } aim || Character.Orientation2D is not { } orientation)
            return;

        // Measured from the character, since the weapon changes sides when it turns and a near target would make it flutter.
        orientation.Aim = aim.CurrentAim == Vector2.Zero ? Vector2.Zero : aim.CurrentAim + aim.Node.Position - Node.Position;
    }
}
