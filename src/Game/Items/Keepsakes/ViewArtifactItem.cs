using Tessaloom.Items.Views;
using static Tessaloom.Items.Kinds.ArtifactItemEffect;

namespace Tessaloom.Items.Keepsakes;

/// <summary>The panel of one artifact: its grade, what it raises and its story.</summary>
public sealed class ViewArtifactItem : Component
{
    public required Image TitleImage { get; init; }

    public required Label ItemRarity { get; init; }

    public required Image SlotClothImage { get; init; }

    public required Image SlotItemImage { get; init; }

    public required Image Rays { get; init; }

    public required Label ItemName { get; init; }

    public required ArtifactStatLabels ItemStats { get; init; }

    public required Label ItemSpecialDesc { get; init; }

    public required Label ItemStory { get; init; }

    public void ViewItem(Inventory inventory, int index)
    {
        if (inventory.ItemAt(index) is not ArtifactItem artifact)
            return;

        (Node.Active, SlotItemImage.Sprite, ItemName.Text) = (true, artifact.Icon, artifact.ItemName);
        SetRarityUI(artifact);
        SetItemStatUI(artifact);
    }

    public void SetRarityUI(ArtifactItem item) =>
        (ItemRarity.Text, Rays.Tint, TitleImage.Sprite, SlotClothImage.Sprite) = GradeLook.Of(item.RarityGrade);

    public void SetItemStatUI(ArtifactItem item)
    {
        ItemSpecialDesc.Text = "This artifact has no special function other than stats boost.";
        ItemStory.Text = item.ShortDescription;
        Write(ItemStats.Health, EffectType.Health);
        Write(ItemStats.Damage, EffectType.Damage);
        Write(ItemStats.CriticalDamage, EffectType.CriticalDamage);
        Write(ItemStats.CriticalRate, EffectType.CriticalRate);

        void Write(Label label, EffectType type)
        {
            var value = item.ArtifactEffects.LastOrDefault(effect => effect.ArtifactEffectType == type)?.Value ?? 0;
            (label.Text, label.Tint) = (Stats.Plain(value), value > 0 ? Palette.Mint : Palette.Lilac);
        }
    }

    public void CloseViewItemPanel() => Node.Active = false;
}
