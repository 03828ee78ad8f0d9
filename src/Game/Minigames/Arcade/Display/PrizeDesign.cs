/*
 * Chooses the sprites of a prize's card from its kind and rarity. One lookup finds the art, which
 * may be missing, and a second finds the ribbon and so decides whether there is a design at all.
 */
using static Tessaloom.Items.Kinds.RarityGrades;
using Kind = ZOreraveva.ShopProductItemObject.ItemListingType;

namespace Arcade;

/// <summary>
/// The sprites of a prize's card: the ribbon of its kind and, where the kind comes in that rarity, the art behind it.
/// </summary>
public readonly record struct PrizeDesign(string Ribbon, string? Top)
{
    public static PrizeDesign? Of(ShopProductItemObject prize)
    {
        // Several kinds share art, so a Rare MusicItem gets "artifact-rare". A Legendary Skin
        // matches no arm and keeps its ribbon with a null Top.
        var top = (prize.ProductItemListing, prize.ProductItemRarity) switch
        {
            (Kind.Skin or Kind.SkinsBundle, Rare) => "arcade/hall/skin-rare",
            (Kind.Skin or Kind.SkinsBundle, Epic) => "arcade/hall/skin-epic",
            (Kind.Artifact or Kind.MusicItem, Rare) => "arcade/hall/artifact-rare",
            (Kind.Artifact or Kind.MusicItem or Kind.FishBait, Epic) => "arcade/hall/artifact-epic",
            (Kind.FishBait or Kind.FishingRod or Kind.KeyItem, Legendary) => "arcade/hall/artifact-legendary",
            _ => null,
        };
        // A kind without a ribbon gives null for the whole design, whatever the rarity.
        return prize.ProductItemListing switch
        {
            Kind.Skin => new("arcade/hall/ribbon-skin", top),
            Kind.SkinsBundle => new("arcade/hall/ribbon-bundle", top),
            Kind.Artifact => new("arcade/hall/ribbon-artifact", top),
            Kind.FishBait => new("arcade/hall/ribbon-bait", top),
            Kind.FishingRod => new("arcade/hall/ribbon-rod", top),
            Kind.KeyItem => new("arcade/hall/ribbon-key", top),
            Kind.MusicItem => new("arcade/hall/ribbon-music", top),
            _ => null,
        };
    }
}
