using Tessaloom.Items.Skins;

namespace Tessaloom.Combat.Animation;

/// <summary>Puts on the side of the player's hat that matches a facing, for a hat that is drawn once for each.</summary>
public abstract class HatSide : Component
{
    protected SetPlayerVornSkin Look => Node.FindAbove<SetPlayerVornSkin>() ?? SetPlayerVornSkin.Instance;

    protected void OnBoolChanged(bool isFacingRight)
    {
        if (SkinsInventoryManager.Instance.Equipped(SkinPart.Hat).ItemAt(0) is not SkinItem { HasLeftRightSprites: true } hat)
            return;

        Look.RemoveSkin(SkinPart.Hat.Entry(hat.ItemID + "-l"));
        Look.RemoveSkin(SkinPart.Hat.Entry(hat.ItemID + "-r"));
        Look.SetSkinHat(hat.ItemID + (isFacingRight ? "-r" : "-l"), apply: true);
    }
}
