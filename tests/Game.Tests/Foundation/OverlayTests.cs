/*
 * Exercises what lies over or beside the scenes: transitions, toasts, the input blocker, layout
 * helpers and music. The fixture field gives each test a fresh game at the menu, and the managers
 * are reached through their static Instance in that game's world. Tests set a state, step frames
 * or wait, then read what a player would see, tap or hear. Two of them stop the clock first, so
 * whatever they wait for has to run on unscaled time.
 */
using Tessaloom.Foundation.Alerts;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Foundation.Sound;
using Tessaloom.Harness;
using Tessaloom.Theme;
using ZUruzed;

namespace Tessaloom.Tests.Foundation;

public sealed class OverlayTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_scene_change_works_in_a_pause_and_ignores_a_second_request()
    {
        var loads = new List<string>();
        game.World.Events.Listen<SceneLoaded>(scene => loads.Add(scene.Name));
        game.World.Clock.Scale = 0;
        game.World.Screen.Orientation = ScreenOrientation.LandscapeLeft;

        ScenesManager.Instance.ProceedToMainMenuZoomFade();
        // This request comes while the first transition is under way and must be dropped;
        // otherwise a second scene name would appear in loads.
        ScenesManager.Instance.ProceedToGameRoom();
        Assert.False(game.CanTap("PLAY"));
        game.WaitForRoom(ScenesManager.MainMenuScene);

        Assert.Equal(["MainMenu"], loads);
        // The transition also has to undo the pause and the landscape orientation set above.
        Assert.Equal((1, ScreenOrientation.Portrait), (game.World.Clock.Scale, game.World.Screen.Orientation));
    }

    [Fact]
    public void Toasts_asked_for_in_one_frame_show_a_fifth_of_a_second_apart_five_at_a_time_even_in_a_pause()
    {
        // A toast still showing from the start would hold one of the slots and upset the count, so
        // the test waits until none is active.
        game.WaitUntil(() => !game.World.Scenes.All<ToastSlotBase>().Any(slot => slot.IsActive));
        game.World.Clock.Scale = 0;
        for (var i = 1; i <= 6; i++)
            AlertPopupsManager.Instance.ToastMessage($"Toast {i}");

        var shownAt = new Dictionary<string, float>();
        // Notes the time at which each toast is first seen. The loop ends as soon as the sixth
        // appears, before it is noted, which is why only five keys are expected below.
        for (var seconds = 0f; !game.Sees("Toast 6"); seconds += HeadlessGame.FrameSeconds)
        {
            Assert.True(seconds < 5, "the sixth toast never showed");
            foreach (var toast in game.Texts.Where(text => text.StartsWith("Toast")))
                shownAt.TryAdd(toast, seconds);
            game.Step();
        }

        Assert.Equal(["Toast 1", "Toast 2", "Toast 3", "Toast 4", "Toast 5"], shownAt.Keys);
        var gaps = shownAt.Values.Zip(shownAt.Values.Skip(1), (earlier, later) => later - earlier);
        // The range allows for a fifth of a second being rounded to whole frames.
        Assert.All(gaps, gap => Assert.InRange(gap, 0.19f, 0.22f));
        // The sixth toast could show only once the first had gone.
        Assert.False(game.Sees("Toast 1"));
        game.WaitUntil(() => !game.Sees("Toast"));
    }

    [Fact]
    public void A_blocker_keeps_no_count()
    {
        AlertPopupsManager.Instance.BlockInput(true, loading: true);
        AlertPopupsManager.Instance.BlockInput(true, loading: true);
        Assert.False(game.CanTap("PLAY"));
        // One release undoes both blocks, so callers cannot nest them.
        AlertPopupsManager.Instance.BlockInput(false, loading: true);
        Assert.True(game.CanTap("PLAY"));
    }

    [Fact]
    public void Layout_helpers_follow_the_size_of_their_elements()
    {
        var picture = new Image { Sprite = Ui.IconSprite("info") }.At(Anchor.Center, y: -100);
        var frame = Ui.Canvas(game.World.Scenes.Root).AddChild(Ui.Frame(picture).Sized(300, 500));
        var box = picture.Add(new BoxCollider());
        picture.Add(new FitRectTransformToImageWithOffset(preferredWidth: 100));
        picture.Add(new MatchColliderToRect());
        game.Step(3);
        Assert.Equal((new Vector2(100), new Vector2(50)), (box.Size, box.Offset));

        frame.Height = 160;
        game.Step(3);
        // The picture shrinks with its frame and stays square, and the collider follows, with an
        // offset of half its size: 60 gives 30, as 100 gave 50 before.
        Assert.Equal((new Vector2(60), new Vector2(30)), (box.Size, box.Offset));
    }

    [Fact]
    public void The_tune_that_plays_is_not_started_again()
    {
        var started = new List<string>();
        game.World.Mixer.Played += sound => started.Add(sound.Name);
        var music = SoundManager.Instance;
        // The menu tune already plays at this point, so asking for it raises no Played event; nor
        // does null. Only the gameplay tune is reported.
        music.PlayBGM(music.MenuBGM);
        music.PlayBGM(null);
        music.PlayBGM(music.GameplayBGM);
        Assert.Equal([music.GameplayBGM], started);
    }
}
