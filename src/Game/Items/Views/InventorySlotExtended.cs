using System.Globalization;

namespace Tessaloom.Items.Views;

/// <summary>The game's slot. Each extra is drawn when its switch is set or its label is given.</summary>
public class InventorySlotExtended : InventorySlot
{
    private readonly Sprite emptySlot = Ui.ThemeSprite("slot-empty");
    private (Infobox Box, Image Icon, Label Name, Label Description)? info;

    public Image? Background { get; init; }

    /// <summary>A filled slot has the common frame.</summary>
    public bool IsDefaultSlot { get; init; }

    /// <summary>A filled slot has the frame of its item's grade.</summary>
    public bool HasRarity { get; init; }

    public Label? QuantityTextTMPro { get; init; }

    public Label? LevelTextTMPro { get; init; }

    public Label? NameText { get; init; }

    public Image? ArtifactRarityClothImage { get; init; }

    public override void DrawIcon(InventoryItem? item, int index)
    {
        base.DrawIcon(item, index);
        if (IsDefaultSlot || HasRarity)
            Background?.Sprite = item is null ? emptySlot : CheckItemRarityGrade.RaritySprite(GradeShown(item));

        var captions = World.Services.GetOrCreate<Captions>();
        QuantityTextTMPro?.Text = item is null ? "" : captions.Of("{0}", item.Quantity);
        LevelTextTMPro?.Text = item is MenuEquipmentItem piece ? captions.Of("Lv. {0}", piece.Level) : "";
        NameText?.Text = item?.ItemName ?? "";
        if (ArtifactRarityClothImage is null || item is null)
            return;

        // A grade without a cloth of its own keeps the one that the slot had.
        if (item is ArtifactItem artifact && GradeLook.Dye(artifact.RarityGrade) is not null)
            ArtifactRarityClothImage.Sprite = GradeLook.Of(artifact.RarityGrade).Cloth;
        else
            World.Log.Error("Please check.");
    }

    public void LinkInfobox(Infobox infobox, Image icon, Label name, Label description) => info = (infobox, icon, name, description);

    public void SetInfoboxDataAndOpen()
    {
        if (Item is not { } item || info is not var (box, icon, name, description))
            return;

        (icon.Sprite, name.Text, description.Text) = (item.Icon, $"<uppercase>{item.ItemName}</uppercase>", "\n" + item.Description);
        box.Toggle(true);
    }

    private RarityGrades GradeShown(InventoryItem item) => HasRarity ? CheckItemRarityGrade.GetGrade(item) : RarityGrades.Common;

    /// <summary>Each caption is written once, so that scrolling makes no new text.</summary>
    private sealed class Captions
    {
        private readonly Dictionary<(string, int), string> written = [];

        public string Of(string format, int number) => written.TryGetValue((format, number), out var caption)
            ? caption
            : written[(format, number)] = string.Format(CultureInfo.InvariantCulture, format, number);
    }
}
