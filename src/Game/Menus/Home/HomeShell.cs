using Tessaloom.Items.Wallet;

namespace Tessaloom.Menus.Home;

public enum HomeTab
{
    Shop,
    Gear,
    Battle,
    Modes,
    Library,
}

/// <summary>The frame of the main menu, with a named place for everything that the features put into it.</summary>
public sealed class HomeShell
{
    private readonly Element[] pages = [.. Enum.GetValues<HomeTab>().Select(tab => Ui.Frame().At(Anchor.Fill).EasesIn(ShowHideSettings.Fade))];

    public HomeShell(Node root)
    {
        var flyLayer = Ui.Frame().At(Anchor.Fill);
        CurrencyBar = new CurrencyBar(flyLayer);
        TopBar = Ui.Row(26, CurrencyBar.Flexed());
        TabBar = HomeTabBar.Build(MenuTabs, pages);
        Body.With(pages).With(RunesDisplayPanel, ArcadeDisplayPanel);
        var middle = Ui.Row(0, Rail, Body.Flexed()).Set(row => row.Across = Align.Stretch);
        Frame = Ui.Column(0, Ui.Solid(Palette.Ink).Tall(136).Padded(20, 0).Blocking().With(TopBar.Fill()), middle.Flexed(), TabBar);
        Hub = Ui.Frame(Ui.Backdrop(), Frame.Fill(), Panels).At(Anchor.Fill);
        Canvas = Ui.Canvas(root).With(Hub, Screens, flyLayer);
    }

    public Canvas Canvas { get; }

    /// <summary>All that <see cref="Screens"/> replace. It carries the <see cref="HomeMenuManager"/>.</summary>
    public Element Hub { get; }

    /// <summary>The top bar, the body and the tab bar.</summary>
    public Stack Frame { get; }

    public Stack TopBar { get; }

    public CurrencyBar CurrencyBar { get; }

    /// <summary>Between the two bars.</summary>
    public Element Body { get; } = new() { Clips = true };

    public Stack TabBar { get; }

    /// <summary>Left of the body: where the tab bar stands in PC mode.</summary>
    public Element Rail { get; } = Ui.Frame().Hidden();

    public ToggleGroup MenuTabs { get; } = new();

    /// <summary>Hunt, then boss barrage.</summary>
    public ToggleGroup GameModeTabs { get; } = new();

    /// <summary>Games, then prizes.</summary>
    public ToggleGroup ArcadeTabs { get; } = new();

    /// <summary>On the battle tab, the place for the campaign banner.</summary>
    public Element Banner { get; } = new();

    /// <summary>On the battle tab, left of the banner: what there is to collect.</summary>
    public Stack LeftButtons { get; } = Ui.Column(22);

    /// <summary>On the battle tab, right of the banner: other people and pastimes.</summary>
    public Stack RightButtons { get; } = Ui.Column(22);

    /// <summary>On the battle tab, Play between the other places to go.</summary>
    public Stack PlayRow { get; } = Ui.Row(64);

    /// <summary>On the battle tab, that row over any small print.</summary>
    public Stack PlayColumn { get; } = Ui.Column(22);

    /// <summary>Covers the body, with the tab bar hidden.</summary>
    public Element RunesDisplayPanel { get; } = BodyCover();

    /// <summary>Covers the body, with the tab bar hidden.</summary>
    public Element ArcadeDisplayPanel { get; } = BodyCover();

    /// <summary>The parent of popups and pages that lie over the hub.</summary>
    public Element Panels { get; } = Ui.Frame().At(Anchor.Fill);

    /// <summary>The parent of pages that are shown while the hub is inactive.</summary>
    public Element Screens { get; } = Ui.Frame().At(Anchor.Fill);

    /// <summary>Each feature adds what closes its panels when a tab is tapped.</summary>
    public List<Action> ClosedByTabClick { get; } = [];

    public Element Page(HomeTab tab) => pages[(int)tab];

    private static Element BodyCover() => Ui.Backdrop().Hidden().EasesIn(ShowHideSettings.Fade);
}
