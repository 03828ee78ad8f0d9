using Tessaloom.Items.Skins;
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Animation;

/// <summary>Puts on the side of the player's hat that matches a facing, for a hat that is drawn once for each.</summary>
public abstract class HatSide : Component
{
    protected void OnBoolChanged(bool isFacingRight)
    {
        if (SkinsInventoryManager.Instance.Equipped(SkinPart.Hat).ItemAt(0) is not SkinItem { HasLeftRightSprites: true } hat)
            return;

        var look = Node.FindAbove<SetPlayerVornSkin>() ?? SetPlayerVornSkin.Instance;
        look.RemoveSkin(SkinPart.Hat.Entry(hat.ItemID + "-l"));
        look.RemoveSkin(SkinPart.Hat.Entry(hat.ItemID + "-r"));
        look.SetSkinHat(hat.ItemID + (isFacingRight ? "-r" : "-l"), apply: true);
    }
}

/// <summary>For the player in a room: follows every turn.</summary>
public sealed class SwapSpriteOnFacingDirectionChange : HatSide
{
    private CharacterOrientation2D orientation = null!;
    private bool? prevIsFacingRight;

    protected override void Awake() => orientation = Node.FindAbove<CharacterOrientation2D>()!;

    protected override void Update()
    {
        if (prevIsFacingRight != orientation.IsFacingRight)
            OnBoolChanged((prevIsFacingRight = orientation.IsFacingRight).Value);
    }
}

/// <summary>For a figure on a screen: applies when it is shown. Add it after the component that dresses the figure.</summary>
public sealed class SwapSpriteOnFacingDirectionChangeUI : HatSide
{
    protected override void OnEnable() => OnBoolChanged(Node.Scale.X > 0 != Node is RigImage { FlipX: true });
}
