using Tessaloom.Items.Views;

namespace FishingMiniGame;

/// <summary>
/// The picture of a rod, in the frame of its grade, or of a bait, which has no grade of its own: it sits in a package
/// of its data's grade, whose back is the frame and whose front lies over the icon.
/// </summary>
public sealed record TackleFrame(ItemFrame Frame, Image PackageFront)
{
    public static TackleFrame Sized(float size)
    {
        var (frame, front) = (Ui.ItemFrame(size), new Image().At(Anchor.Fill).Hidden());
        frame.AddChild(front);
        return new TackleFrame(frame, front);
    }

    public void Show(InventoryItem item)
    {
        if (item is not FishBaitItem bait)
        {
            Frame.Show(item.Icon, CheckItemRarityGrade.GetRaritySprite(item));
            PackageFront.Active = false;
            return;
        }

        Frame.Icon.Sprite = bait.Icon;
        if (GradeLook.Dye(bait.FishBaitItemObject.RarityGrade) is not { } dye)
        {
            World.Current.Log.Error("Please check.");
            return;
        }

        (Frame.Sprite, PackageFront.Sprite) = (Art.Sprite("fishing/tackle/package-back-" + dye), Art.Sprite("fishing/tackle/package-front-" + dye));
        PackageFront.Active = true;
    }
}
