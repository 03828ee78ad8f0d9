/*
 * Offers the how-to-play tutorial in a run. A LevelStart event leads, one frame later, to
 * PlayTutorial01(false), which starts tutorial 0 unless its flag is set. OnboardingLayout ties the
 * pause helpers to the tutorial's start and end.
 */
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Events;
using Tessaloom.Kit.Tutorials;

namespace Tessaloom.Menus.Onboarding;

/// <summary>Stops the player's first run for a word on how to play.</summary>
public sealed class OnboardingSceneManager_S03_Gameplay : Singleton<OnboardingSceneManager_S03_Gameplay>
{
    private const string HowToFight = nameof(TutorialsManagerData.S03Gameplay_Tut01OnboardingHowToPlay);

    /// <summary>
    /// The flag stored here is also what makes the menu's reward tutorial due.
    /// </summary>
    public void PlayTutorial01(bool completed)
    {
        if (completed)
            TutorialsManagerData.Finish(HowToFight);
        else if (!TutorialsManagerData.IsFinished(HowToFight))
            TutorialPlayer.Instance.StartStage(0, 0);
    }

    public void HelperPauseGame() => GameManager.Instance.Pause();

    public void HelperUnPauseGame() => GameManager.Instance.UnPause();

    protected override void Awake()
    {
        base.Awake();
        Listen<EngineEvent>(turn =>
        {
            if (turn.EventType == EngineEventTypes.LevelStart)
                StartJob(OfferTutorial());
        });
    }

    private IEnumerable<Wait> OfferTutorial()
    {
        yield return Wait.Frame;
        PlayTutorial01(false);
    }
}
