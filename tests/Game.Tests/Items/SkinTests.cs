/*
 * Checks skins below the screens: that all packs can be bought and kept, and that a figure's rig
 * ends up with the right attachments. The second test builds a figure by hand, changes its hat
 * step by step and compares the attachments after each step with those of a rig that Dressed
 * composes independently.
 */
using Tessaloom.Harness;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Rewards;
using Tessaloom.Items.Skins;
using ZOreraveva;
using static Tessaloom.Tests.Items.Belongings;

namespace Tessaloom.Tests.Items;

public sealed class SkinTests : IDisposable
{
    private const string TwoSidedHat = "build-hat-08-snapback-03-orange-skull";

    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    private static SkinsInventoryManager Skins => SkinsInventoryManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryBoughtSkinIsStillOwnedOnceAndWornAfterARestart()
    {
        // The first product is appended again to buy something already owned. The purchase still
        // succeeds, yet each skin must be held just once.
        var products = Catalogue.Get<ItemsCatalogueObject>(ItemsCatalogueObject.AllSkins).GetAllAvailableItems();
        foreach (var product in products.Append(products[0]))
        {
            SetBalance(product.CurrencyType.ItemID, product.ProductItemCost);
            Assert.True(Grant.Buy(product));
        }

        Skins.Wear(Line(TwoSidedHat).InventoryItem);
        game.Restart();

        Assert.All(
            products.SelectMany(product => product.LootboxItems),
            line => Assert.Equal(1, line.InventoryItem.TargetInventory()!.GetQuantity(line.InventoryItem.ItemID)));
        Assert.Equal(TwoSidedHat, Skins.WornID(SkinPart.Hat));
    }

    [Fact]
    public void VornWearsTheEquippedPartsAndOneCanBeChangedAlone()
    {
        // This hat is drawn from entries with a side suffix: the figure wears the one ending in
        // -l, although the plain name is what is equipped and later removed.
        Skins.Wear(Line(TwoSidedHat).InventoryItem);
        var node = new Node();
        var rig = node.Add(new RigRenderer { Rig = new Rig(Art.Rig(SkinParts.Rig)) }).Rig!;
        var vorn = node.Add(new SetPlayerVornSkin { SpineSkinApplicator = node.Add(new SpineSkinApplicator()) });
        game.World.Scenes.Root.AddChild(node);
        Assert.Equal(Dressed($"Build Hat/{TwoSidedHat}-l"), rig.Attachments.ToArray());

        vorn.RemoveSkin($"Build Hat/{TwoSidedHat}");
        // An empty name stands for the part's default, here the hat entry ending in none. The
        // other parts must stay as they were.
        vorn.SetSkinHat("", apply: true);
        Assert.Equal(Dressed("Build Hat/build-hat-01-none"), rig.Attachments.ToArray());

        game.ExpectErrors("skin not found");
        // The plain name without its suffix is no skin of the rig, so it is reported once and
        // skipped, and the hat after it is still applied. The remaining parts are not listed but
        // stay on, because the entries are added to what is worn.
        vorn.SpineSkinApplicator.SkinEntries = [$"Build Hat/{TwoSidedHat}", "Build Hat/build-hat-04-chef"];
        vorn.SpineSkinApplicator.ApplyAsAddToSkin();
        Assert.Single(game.Errors);
        Assert.Equal(Dressed("Build Hat/build-hat-04-chef"), rig.Attachments.ToArray());
    }

    /// <summary>
    /// Builds the expected look: the given hat plus the default of each other part. Skip(1) relies
    /// on the hat being the first of SkinParts.All.
    /// </summary>
    private static Sprite?[] Dressed(string hat)
    {
        var rig = new Rig(Art.Rig(SkinParts.Rig), hat);
        foreach (var part in SkinParts.All.Skip(1))
            rig.AddSkin(part.Entry(""));
        return rig.Attachments.ToArray();
    }
}
