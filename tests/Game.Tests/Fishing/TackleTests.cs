/*
 * Tests the bait window of the fishing room: the colour of each bait's package and the buttons
 * that equip it or put it away. Both tests grant baits, open the window and read the visible slots
 * through Baits.
 */
using FishingMiniGame;
using Tessaloom.Harness;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Rewards;
using ZOreraveva;

namespace Tessaloom.Tests.Fishing;

public sealed class TackleTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Evaluated anew at each use, so it reflects the window as it is now; it finds nothing before
    /// the window is open.
    /// </summary>
    private List<TackleSlot> Baits => [.. game.World.Scenes.All<TackleSlot>().Where(slot => slot.Item is FishBaitItem && slot.Element.IsVisible)];

    [Fact]
    public void A_bait_has_no_grade_of_its_own_and_sits_in_a_package_of_its_datas_grade()
    {
        Assert.True(Grant.Give([.. Catalogue.All<FishBaitItemObject>().Select(bait => new LootboxItemDatabrain(bait, 5))]));
        var warnings = new List<string>();
        // The sink is attached after the grant, so the list holds only what is logged from here
        // on, and the lookup below must account for all of it.
        game.World.Log.AddSink(LogLevel.Warning, entry => warnings.Add(entry.Text));
        var worms = FishingMiniGameManager.Instance.Collection_FishingBaitInventory.ItemAt(0)!;
        // The item itself has no grade and answers -1 with a warning, whereas the window takes the
        // colour from the item's data.
        Assert.Equal(-1, CheckItemRarityGrade.GetRarity(worms));
        Assert.Equal(["Scriptable Object 'Worms' does not have a rarity."], warnings);

        game.GoFishing();
        game.Tap("Bait");
        Assert.Equal(
            ["Worms green", "Buzz Berries blue", "Glow Shrimp purple", "Star Jelly yellow"],
            Baits.Select(slot => $"{slot.NameText.Text} {Dye(slot.Picture)}"));

        // A grade without a package logs it and leaves the package as it was.
        var jelly = Baits[^1].Picture;
        game.ExpectErrors("Please check.");
        // The star jelly's picture is yellow before this, so still being yellow afterwards shows
        // that the failed lookup changed nothing.
        jelly.Show(new FishBaitItemObject { Id = "FBTestCommon", RarityGrade = RarityGrades.Common }.GetMMInventoryItem());
        Assert.Equal("yellow", Dye(jelly));
        Assert.Equal(["Please check."], game.Errors);

        // Returns the colour after the last hyphen of the back sprite's name, so a name ending in
        // "-green" gives "green". It also requires the visible front to be the counterpart of that
        // back, as a mismatched pair would look wrong with either colour.
        static string Dye(TackleFrame picture)
        {
            var (back, front) = (picture.Frame.Sprite!.ToString()!, picture.PackageFront.Sprite!.ToString()!);
            Assert.True(picture.PackageFront.IsVisible);
            Assert.Equal(back.Replace("back", "front"), front);
            return back[(back.LastIndexOf('-') + 1)..];
        }
    }

    [Fact]
    public void Only_the_equipped_bait_offers_to_be_put_away()
    {
        Assert.True(Grant.Give([.. Catalogue.All<FishBaitItemObject>().Take(2).Select(bait => new LootboxItemDatabrain(bait, 5))]));
        game.GoFishing();
        game.Tap("Bait");
        // Describes all the slots at once, so each comparison also proves that the other bait did
        // not change.
        string Offers() => string.Join(" ", Baits.Select(slot => slot.UnequipButton.IsVisible ? "Unequip" : "Equip"));
        Assert.Equal("Equip Equip", Offers());

        game.Tap(Baits[1].EquipButton);
        Assert.Equal(("Equip Unequip", BaitIds.BuzzBerries), (Offers(), FishingMiniGameManager.Instance.EquippedBait?.ItemID));
        // Equipping the other bait must release the first without an explicit "Unequip".
        game.Tap(Baits[0].EquipButton);
        Assert.Equal("Unequip Equip", Offers());
        // The caption is enough to find the button because just one slot shows it at this point.
        game.Tap("Unequip");
        Assert.Equal(("Equip Equip", null), (Offers(), FishingMiniGameManager.Instance.EquippedBait?.ItemID));
    }
}
