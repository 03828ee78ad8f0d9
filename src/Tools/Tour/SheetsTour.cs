/*
 * Draws three contact sheets straight from the shared assets, without starting a game. The camera
 * serves only to name the files; each sheet is filled from one kind of catalogue item and then
 * saves itself.
 */
using Tessaloom.Harness;
using Tessaloom.Items.Kinds;
using Tessaloom.Tools.Sheets;
using ZOreraveva;

namespace Tessaloom.Tools.Tour;

/// <summary>Contact sheets of the catalogue: every mob, every skin on Vorn and every icon.</summary>
internal sealed class SheetsTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        var assets = HeadlessGame.SharedAssets;
        var catalogue = Catalogue.Of(assets);

        var mobs = new ContactSheet(cell: 128);
        foreach (var mob in catalogue.All<EnemyItemObject>())
            mobs.Add(mob.SpineData.Skin, new Rig(mob.SpineData.SkeletonDataAsset, mob.SpineData.Skin));
        mobs.Save(camera.PathFor("mobs"));

        var skins = new ContactSheet(cell: 138);
        foreach (var skin in catalogue.All<SkinItemObject>())
        {
            // A skin with separate left and right sprites is looked up with -r after its entry
            // name.
            var name = skin.Part.Entry(skin.Id) + (skin.HasLeftRightSprites ? "-r" : "");
            skins.Add(skin.ItemName, SheetCommand.Dressed(assets.Rigs.Get(SkinParts.Rig), name));
        }

        skins.Save(camera.PathFor("skins"));

        var icons = new ContactSheet(cell: 100);
        // OfType drops items without an icon, and Distinct draws an icon once when several items
        // share it.
        foreach (var icon in catalogue.All<InventoryItemObject>().Select(item => item.Icon).OfType<Sprite>().Distinct())
            icons.Add(icon);
        icons.Save(camera.PathFor("icons"));
    }
}
