/*
 * Puts the library tab together: the launcher and four sections, stacked on one page and handed to
 * the manager that switches between them. Each part is wrapped in a deferred element, so its
 * content is made by a lambda that runs later. Those lambdas reach the manager through a local
 * variable that is filled in at the end of Build. The weapons section is laid out here too, while
 * the others come from layouts of their own.
 */
using Tessaloom.Combat.Weapons.Cards;
using Tessaloom.Menus.Home;
using Tessaloom.Menus.Library.Encyclopedia;
using Tessaloom.Menus.Library.Stories;

namespace Tessaloom.Menus.Library;

/// <summary>The library tab. Most visits to the menu never open it, so each part is built when it is first shown.</summary>
internal static class LibraryLayout
{
    public static MenuTabLibraryManager Build(HomeShell shell)
    {
        // The lambdas below capture this variable, not its value, so they see the manager as long
        // as they run after the assignment. Content built at once would still find null.
        MenuTabLibraryManager library = null!;
        var page = shell.Page(HomeTab.Library);
        return library = shell.Canvas.Add(new MenuTabLibraryManager
        {
            Apps = page.AddChild(Ui.Deferred(() => LauncherLayout.Build(library)).EasesIn(ShowHideSettings.Fade)),
            MobsEncyclopedia = Section(() => Headed("Encyclopedia", Back(), EncyclopediaLayout.Build(shell))),
            StoriesLores = Section(() => ShelfLayout.Build(Back())),
            EquipmentWeapons = Section(() => Headed("Weapons", Back(), Weapons())),
            ArcadeFreeRewards = Section(() => Headed("Free Prizes", Back(), Arcade.CouponsLayout.Build())),
        });

        // Sections start hidden, which leaves the launcher as the part on view at first.
        Element Section(Func<Element> content) => page.AddChild(Ui.Deferred(content).Hidden().EasesIn());

        // Call this from inside a section's lambda: taking the method from library needs the
        // manager to exist already. Each call makes a new button, as each section has its own
        // header.
        Button Back() => Ui.BackButton(library.BackButton);
    }

    /// <summary>A section's content under its title and its way back.</summary>
    public static Stack Headed(string title, Button back, Element content) => Ui.Column(
        0,
        Ui.Frame(Ui.Text(title, TextStyles.Title).Spaced(new Insets(130, 0)).Fill(), back.Aligned(Anchor.Left)).Tall(150).Padded(24, 0),
        content.Flexed());

    private static ScrollView Weapons() => Ui.Scroll(Ui.Column(
        18,
        Ui.Paragraph("Wear one of these, and every run starts with it.", TextStyles.Body),
        Cards(ArenaWeaponLoadoutObject.Primary),
        Ui.Paragraph("These turn up on the cards of a level-up.", TextStyles.Body).Padded(0, 10),
        Cards(ArenaWeaponLoadoutObject.Random)).Padded(new Insets(12, 0, 12, 60)));

    private static Grid Cards(string loadout) => Ui.Grid(840, 370, 16, Catalogue.Get<ArenaWeaponLoadoutObject>(loadout).ArenaWeaponObjects.Select(weapon =>
    {
        // The card is a component, so it is given its weapon first and then its node goes into the
        // grid.
        var card = WeaponLayouts.Details();
        card.InventoryItemObject = weapon;
        return (Element)card.Node;
    }));
}
