using Tessaloom.Combat.Player;
using Tessaloom.Items.Skins;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons;

/// <summary>How Vorn holds a primary weapon. Lengths are in art units and angles in degrees.</summary>
/// <param name="Muzzle">Where shots leave, as the weapon is drawn in his rig.</param>
/// <param name="Kick">How far a use throws the hand back.</param>
/// <param name="Swing">How far a use swings the weapon down; below 0 it jerks up.</param>
public sealed record Grip(string Skin, Vector2 Muzzle, float Kick = 0, float Swing = 0, Sprite? Flash = null)
{
    public static readonly Vector2 Hand = new(19, -24);

    public Vector2 MuzzleFromHand => InRoomUnits(Muzzle - Hand);

    public static Vector2 HandFromMiddle => PlayerTemplate.Feet + InRoomUnits(Hand);

    private static Vector2 InRoomUnits(Vector2 art) =>
        art * new Vector2(1, -1) * (PlayerTemplate.FigureScale / Sprite.UnitsPerWorldUnit);
}

/// <summary>Puts its node's weapon in the owner's hand, which follows the aim and recoils whatever the legs are doing.</summary>
public sealed class HeldWeapon(Grip grip) : Component
{
    private const float RecoilSeconds = 0.22f;
    private const float AimSharpness = 30;

    private Weapon weapon = null!;
    private Rig? rig;
    private float angle;
    private float usedAt = float.NegativeInfinity;

    protected override void Awake()
    {
        weapon = Node.Get<Weapon>();
        weapon.Used += () => usedAt = World.Clock.Time;
        rig = weapon.Owner?.CharacterModel?.FindBelow<RigRenderer>()?.Rig;
        weapon.Owner?.CharacterModel?.FindBelow<SetPlayerVornSkin>()?.Held = grip.Skin;
        rig?.AddSkin(grip.Skin);
    }

    protected override void LateUpdate()
    {
        var aim = weapon.Owner is { IsAlive: false } ? 0 : weapon.Flipped ? Node.Rotation : -Node.Rotation;
        angle = float.Lerp(angle, aim, Maths.Damping(AimSharpness, World.Clock.DeltaTime));
        var recoil = MathF.Sin(MathF.PI * Ease.OutCubic.At((World.Clock.Time - usedAt) / RecoilSeconds));
        rig?.Bend("hand", Matrix3x2.CreateTranslation(-Grip.Hand - new Vector2(grip.Kick * recoil, 0))
            * Maths.Compose(Vector2.One, angle + grip.Swing * recoil, Grip.Hand));
    }
}
