/*
 * Drives the menu's three tutorials from menu events and the flags in TutorialsManagerData. The
 * end of the intro story, or word that it was seen before, offers the first two a frame later;
 * redeeming a GIP card starts the third. When a tutorial ends it calls back with true, and Play
 * then stores its flag instead of starting it.
 */
using Tessaloom.Kit.Tutorials;
using Tessaloom.Menus.Home;
using static Tessaloom.Menus.Onboarding.TutorialsManagerData;

namespace Tessaloom.Menus.Onboarding;

/// <summary>Decides when the main menu's tutorials start and which of the player's steps complete them.</summary>
public sealed class OnboardingSceneManager_S02_MainMenu : Singleton<OnboardingSceneManager_S02_MainMenu>
{
    private const string HowToPlay = nameof(TutorialsManagerData.S02MainMenu_Tut01OnboardingHowToPlay);
    private const string HowToFight = nameof(TutorialsManagerData.S03Gameplay_Tut01OnboardingHowToPlay);
    private const string RewardTrack = nameof(TutorialsManagerData.S02MainMenu_Tut02OnboardingMainCampaignLootboxRewards);
    private const string GIPCard = nameof(TutorialsManagerData.S02MainMenu_TutOthers01RedeemArcadesFreeKeyItemCouponGIPCard);

    /// <summary>
    /// Due until both flags are set, so a player who finished this one but not the one in the run
    /// sees it again.
    /// </summary>
    public void PlayTutorial01(bool completed) => Play(0, HowToPlay, completed, isDue: !IsFinished(HowToPlay) || !IsFinished(HowToFight));

    /// <summary>
    /// With only HowToPlay at 1, tutorial 0 is due and this one waits; once HowToFight is 1 too,
    /// this one is due.
    /// </summary>
    public void PlayTutorial02(bool completed) => Play(1, RewardTrack, completed, isDue: IsFinished(HowToFight) && !IsFinished(RewardTrack));

    public void PlayTutorialOthers01(bool completed) => Play(2, GIPCard, completed, isDue: true);

    protected override void Awake()
    {
        base.Awake();
        Listen<MenuSceneEvent>(OnMMEvent);
        Listen<ScenesManagerEvent>(_ => TutorialPlayer.Instance.CompleteStage(0, 1));
    }

    private static void Play(int tutorial, string flag, bool completed, bool isDue)
    {
        if (completed)
            Finish(flag);
        else if (isDue)
            TutorialPlayer.Instance.StartStage(tutorial, 0);
    }

    private void OnMMEvent(MenuSceneEvent step)
    {
        switch (step.EventType)
        {
            case MenuSceneEventTypes.StorySlideshowWatched or MenuSceneEventTypes.StorySlideshowPreviouslyWatched:
                StartJob(OfferTutorials());
                break;
            // Opening the panel is what stage 1 of this tutorial asks for. Once its flag is set,
            // the event is ignored.
            case MenuSceneEventTypes.OpenMainCampaignLootboxRewardsPanel when !IsFinished(RewardTrack):
                TutorialPlayer.Instance.CompleteStage(1, 1);
                break;
            case MenuSceneEventTypes.RedeemArcadesFreeKeyItemCouponGIPCard:
                PlayTutorialOthers01(false);
                break;
        }
    }

    private IEnumerable<Wait> OfferTutorials()
    {
        yield return Wait.Frame;
        PlayTutorial01(false);
        PlayTutorial02(false);
    }
}
