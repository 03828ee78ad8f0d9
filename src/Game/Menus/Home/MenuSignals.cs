namespace Tessaloom.Menus.Home;

/// <summary>A tab was tapped, or a panel is opening that wants the others out of its way.</summary>
public readonly record struct OnMainMenuTabClick(bool PCModeOnly);

public readonly record struct OnEnterArcadeButtonClick(bool PCModeOnly);

public readonly record struct OnOpenCampaignRewardsPanel(bool PCModeOnly);

public enum MenuSceneEventTypes
{
    StorySlideshowWatched,
    StorySlideshowPreviouslyWatched,
    OpenMainCampaignLootboxRewardsPanel,
    RedeemArcadesFreeKeyItemCouponGIPCard,
}

/// <summary>A step taken in the main menu, which the tutorials follow.</summary>
public readonly record struct MenuSceneEvent(MenuSceneEventTypes EventType)
{
    public static void Trigger(MenuSceneEventTypes type) => World.Current.Events.Send(new MenuSceneEvent(type));
}
