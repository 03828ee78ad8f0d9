/*
 * Stacks an item's framed icon above its chance; the constructor builds both empty, and
 * SetItemData fills them and returns the entry for chaining.
 */
namespace Tessaloom.Foundation.Alerts;

/// <summary>One entry of an infobox that lists a lootbox's contents: the item in its frame over its chance.</summary>
public sealed class InfoboxLootboxItem : Stack
{
    private readonly ItemFrame frame;
    private readonly Label percentageChanceText;

    public InfoboxLootboxItem(float size = 120)
        : base(Axis.Vertical)
    {
        frame = AddChild(Ui.ItemFrame(size).Show(null));
        percentageChanceText = AddChild(Ui.Text("", TextStyles.OnCard.Sized(28)));
    }

    public InfoboxLootboxItem SetItemData(InventoryItem item, string chanceText)
    {
        // A grade without a frame of its own gives null, which keeps the sprite the frame already
        // has.
        frame.Show(item.Icon, FrameOf(CheckItemRarityGrade.GetGrade(item)) ?? frame.Sprite);
        percentageChanceText.Text = chanceText + "%";
        return this;
    }

    /// <summary>
    /// RarePlus shares Rare's frame, and the range from Common to Epic depends on the enum's order.
    /// </summary>
    private static Picture? FrameOf(RarityGrades grade) => grade switch
    {
        RarityGrades.RarePlus => CheckItemRarityGrade.RaritySprite(RarityGrades.Rare),
        (>= RarityGrades.Common and <= RarityGrades.Epic) or RarityGrades.CollectibleCommon =>
            CheckItemRarityGrade.RaritySprite(grade),
        _ => null,
    };
}
