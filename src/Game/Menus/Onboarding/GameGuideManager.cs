using Tessaloom.Kit;
using Tessaloom.Menus.Home;

namespace Tessaloom.Menus.Onboarding;

/// <summary>Shows the intro story the first time a save reaches the main menu.</summary>
public sealed class GameGuideManager : KitSingleton<GameGuideManager>
{
    public const string IntroStory = nameof(GameGuideData.IntroStory);

    public void RunGameGuide()
    {
        if (World.Scenes.ActiveName == ScenesManager.MainMenuScene.SceneName)
            PlayIntroStory();
    }

    public void PlayIntroStory()
    {
        if (GameGuideData.LoadInt(IntroStory) == 1)
        {
            MenuSceneEvent.Trigger(MenuSceneEventTypes.StorySlideshowPreviouslyWatched);
            return;
        }

        HomeMenuManager.Instance.SetStorySlideshowIdAndType(IntroStory, StorySlideshowManager.Types.GameGuide);
        HomeMenuManager.Instance.ToggleStorySlideshowPanel(true);
    }

    public void PlayIntroStoryComplete()
    {
        GameGuideData.SaveInt(IntroStory, 1, addValue: false);
        MenuSceneEvent.Trigger(MenuSceneEventTypes.StorySlideshowWatched);
    }

    public sealed class GameGuideData : IntRecord<GameGuideData>
    {
        /// <summary>1 once the intro story has been closed.</summary>
        public int IntroStory;
    }
}
