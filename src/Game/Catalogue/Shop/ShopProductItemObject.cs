/*
 * Holds one product's price, currency, grants and looks. A look that the data leaves out is worked
 * out by its getter at each read, from the first entry of LootboxItems, so the order of those
 * entries decides what is shown. The listing type decides through IsRememberedByFlag whether the
 * purchase flag must be valid and whether the product can vouch for a skin.
 */
using System.Text.Json.Serialization;
using Tessaloom.Items.Shop;

namespace ZOreraveva;

/// <summary>Something for sale. What it does not say about its looks, it takes from the first thing it grants.</summary>
public class ShopProductItemObject : DataObject, ISkinSource
{
    /// <summary>
    /// Null means that the data names no rarity, which the non-nullable property could not tell
    /// apart from a chosen grade.
    /// </summary>
    private readonly RarityGrades? rarity;

    public enum ItemListingType
    {
        Unset,
        Skin,
        SkinsBundle,
        Artifact,
        FishBait,
        FishingRod,
        KeyItem,
        MusicItem,
    }

    /// <summary>The field of the shop record that remembers the purchase.</summary>
    [JsonPropertyName("flag")]
    public string ES3KeyName { get; init; } = "";

    public string ProductItemID => Id;

    public bool GIPExclusive { get; init; }

    public bool ShowInfoboxButton { get; init; }

    /// <summary>
    /// Falls back in two steps: to the product's own icon, then through that getter to the icon of
    /// the first granted item. It stays null if none of them is set.
    /// </summary>
    [JsonPropertyName("preview")]
    public Sprite? ProductItemPreview { get => field ?? ProductItemIcon; init; }

    [JsonPropertyName("preview2")]
    public Sprite? ProductItemPreview2 { get; init; }

    [JsonPropertyName("preview2Scale")]
    public float ProductItemPreview2Scale { get; init; } = 1;

    [JsonPropertyName("icon")]
    public Sprite? ProductItemIcon { get => field ?? FirstItem?.Icon; init; }

    [JsonPropertyName("name")]
    public string ProductItemName { get => field ?? FirstItem?.ItemName ?? ""; init; }

    [JsonPropertyName("line")]
    public string ProductItemDescription { get => field ?? FirstItem?.ShortDescription ?? ""; init; }

    [JsonPropertyName("rarity")]
    public RarityGrades ProductItemRarity
    {
        get => rarity ?? (FirstItem as IGraded)?.RarityGrade ?? RarityGrades.Common;
        init => rarity = value;
    }

    [JsonPropertyName("cost")]
    public int ProductItemCost { get; init; }

    [JsonPropertyName("currency")]
    public required CurrencyItemObject CurrencyType { get; init; }

    [JsonPropertyName("listing")]
    public ItemListingType ProductItemListing { get; init; }

    [JsonPropertyName("items")]
    public LootboxItemDatabrain[] LootboxItems { get; init; } = [];

    public bool IsRememberedByFlag => ProductItemListing is ItemListingType.Skin or ItemListingType.SkinsBundle;

    /// <summary>
    /// Null when nothing is granted or the first entry has no inventory item; the getters that read
    /// it then end at null, an empty text or Common.
    /// </summary>
    private InventoryItemObject? FirstItem => LootboxItems.FirstOrDefault()?.InventoryItemObject;

    bool ISkinSource.Remembers(SkinItemObject skin, DataLibrary library) =>
        IsRememberedByFlag && ItemsCatalogueObject.FlagRestores(ES3KeyName, skin, library);

    protected override void Check(DataCheck check)
    {
        check.That(LootboxItems.Length > 0, "items", "grants nothing");
        check.That(ProductItemCost >= 0, "cost", "cannot be below 0");
        // A skin or bundle must name a valid flag. Other listings may leave it empty, but one that
        // they do name is checked as well.
        if (IsRememberedByFlag || ES3KeyName.Length > 0)
            check.That(ShopManagerData.IsFlag(ES3KeyName), "flag", $"'{ES3KeyName}' is no bought flag of the shop record");
    }
}

public sealed class ArcadePrizeItemObject : ShopProductItemObject;
