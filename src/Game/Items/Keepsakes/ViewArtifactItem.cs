/*
 * Fills and shows the panel of one artifact. ViewItem is the way in: it takes the item at an
 * inventory index, turns the panel on, sets the name, and then calls SetRarityUI for the grade and
 * SetItemStatUI for the story and the four stats. Localization keys come from the catalogue entry,
 * found by the item's id, and are passed on with the item's own text.
 */
using Tessaloom.Items.Views;
using static Tessaloom.Items.Kinds.ArtifactItemEffect;

using Tessaloom.Menus.Localization;

namespace Tessaloom.Items.Keepsakes;

/// <summary>The panel of one artifact: its grade, what it raises and its story.</summary>
public sealed class ViewArtifactItem : Component
{
    public required Image TitleImage { get; init; }

    public required Label ItemRarity { get; init; }

    public required Image SlotClothImage { get; init; }

    public required Image SlotItemImage { get; init; }

    public required Image Rays { get; init; }

    public required TextMeshProUGUI_L10n ItemName { get; init; }

    public required ArtifactStatLabels ItemStats { get; init; }

    public required Label ItemSpecialDesc { get; init; }

    public required TextMeshProUGUI_L10n ItemStory { get; init; }

    public void ViewItem(Inventory inventory, int index)
    {
        // An empty slot or an item of another kind leaves the panel as it was, whether open or
        // closed.
        if (inventory.ItemAt(index) is not ArtifactItem artifact)
            return;

        (Node.Active, SlotItemImage.Sprite) = (true, artifact.Icon);
        ItemName.ManualEnableLocalization(DataOf(artifact).ItemNameL10nKey, artifact.ItemName);
        SetRarityUI(artifact);
        SetItemStatUI(artifact);
    }

    /// <summary>
    /// The four targets must stay in the order in which GradeLook.Of returns its values.
    /// </summary>
    public void SetRarityUI(ArtifactItem item) =>
        (ItemRarity.Text, Rays.Tint, TitleImage.Sprite, SlotClothImage.Sprite) = GradeLook.Of(item.RarityGrade);

    public void SetItemStatUI(ArtifactItem item)
    {
        ItemSpecialDesc.Text = "This artifact has no special function other than stats boost.";
        ItemStory.ManualEnableLocalization(DataOf(item).ShortDescriptionL10nKey, item.ShortDescription);
        Write(ItemStats.Health, EffectType.Health);
        Write(ItemStats.Damage, EffectType.Damage);
        Write(ItemStats.CriticalDamage, EffectType.CriticalDamage);
        Write(ItemStats.CriticalRate, EffectType.CriticalRate);

        void Write(Label label, EffectType type)
        {
            // Takes the last effect of a type and does not add them up: with Health 5 followed by
            // Health 8, it shows 8. A type that the artifact lacks counts as 0 and is tinted
            // Lilac, as is anything not above 0.
            var value = item.ArtifactEffects.LastOrDefault(effect => effect.ArtifactEffectType == type)?.Value ?? 0;
            (label.Text, label.Tint) = (Stats.Plain(value), value > 0 ? Palette.Mint : Palette.Lilac);
        }
    }

    public void CloseViewItemPanel() => Node.Active = false;

    private static ArtifactItemObject DataOf(ArtifactItem item) => Catalogue.Get<ArtifactItemObject>(item.ItemID);
}
