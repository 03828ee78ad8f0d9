namespace Tessaloom.Foundation.Alerts;

/// <summary>One entry of an infobox that lists a lootbox's contents: the item in its frame over its chance.</summary>
public sealed class InfoboxLootboxItem : Stack
{
    private readonly ItemFrame frame;
    private readonly Label percentageChanceText;

    public InfoboxLootboxItem(float size = 120)
        : base(Axis.Vertical)
    {
        frame = AddChild(Ui.ItemFrame(size));
        percentageChanceText = AddChild(Ui.Text("", TextStyles.OnCard.Sized(28)));
    }

    public InfoboxLootboxItem SetItemData(InventoryItem item, string chanceText)
    {
        frame.Show(item.Icon, CheckItemRarityGrade.GetRaritySprite(item));
        percentageChanceText.Text = chanceText + "%";
        return this;
    }
}
