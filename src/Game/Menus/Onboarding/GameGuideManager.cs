/*
 * Plays the intro story on the main menu unless the save says it was closed before. RunGameGuide
 * checks the scene, PlayIntroStory opens the slideshow panel, and PlayIntroStoryComplete records
 * the end. Both a finished and an already watched story raise a menu event, and the menu's
 * tutorials start from either.
 */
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
        if (GameGuideData.Instance.IntroStory == 1)
        {
            // Raised though nothing is shown, because the tutorials would otherwise never be
            // offered to a player who has seen the story.
            MenuSceneEvent.Trigger(MenuSceneEventTypes.StorySlideshowPreviouslyWatched);
            return;
        }

        // Set before the panel opens: the slideshow chooses between Skip and Close from its type
        // in OnEnable.
        HomeMenuManager.Instance.SetStorySlideshowIdAndType(IntroStory, StorySlideshowManager.Types.GameGuide);
        HomeMenuManager.Instance.ToggleStorySlideshowPanel(true);
    }

    public void PlayIntroStoryComplete()
    {
        GameGuideData.Instance.IntroStory = 1;
        GameGuideData.Instance.Save();
        MenuSceneEvent.Trigger(MenuSceneEventTypes.StorySlideshowWatched);
    }

    public sealed class GameGuideData
    {
        private const string Key = nameof(GameGuideData);

        private static readonly Saver Saver = new(Key, Key, Key) { Always = true };

        /// <summary>1 once the intro story has been closed.</summary>
        public int IntroStory;

        /// <summary>Read from the save file on first use.</summary>
        public static GameGuideData Instance =>
            World.Current.Services.Find<GameGuideData>() ?? World.Current.Services.Provide(Saver.Read<GameGuideData>());

        public void Save() => Saver.Save(this);
    }
}
