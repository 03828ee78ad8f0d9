/*
 * Builds the story's panel, hidden, and returns the StorySlideshowManager that runs it. The pager
 * turns its slides by itself, while the arrows, Skip and Close lead to the manager's methods.
 * Left, Right and Escape press the same buttons.
 */
using Tessaloom.Theme.Helpers;

namespace Tessaloom.Menus.Onboarding;

internal static class StorySlideshowLayout
{
    private const float SlideWidth = 940;

    public static StorySlideshowManager Build(Node parent)
    {
        var story = Catalogue.Get<StorySlidesDataObject>(StorySlidesDataObject.Intro);
        var bar = Ui.Bar(Palette.Gold, 22).Wide(420);
        // Slides and Captions must be equally long: Zip stops at the shorter one, while TurnOrEnd
        // counts Slides to find the last page.
        var pager = new swipe(SlideWidth, gap: 200) { Type = swipe.SwipeHandleType.Auto, AutoSwipeDelay = 5.5f, ProgressBar = bar }
            .With(story.Slides.Zip(story.Captions, Slide));
        pager.onChange += () => pager.World.PlaySound("sfx/page");

        var controls = Ui.Row(
            40,
            Ui.IconButton("arrow-left").Named("Previous slide").As(out var previous),
            Ui.Column(14, pager.BuildPagination(), bar),
            Ui.IconButton("arrow-right", style: ButtonStyle.Primary).Named("Next slide").As(out var next));

        var panel = parent.AddChild(Ui.Solid(Palette.Night).At(Anchor.Fill).Blocking().Hidden().With(
            Ui.Column(30, pager.Flexed(), controls).Fill().Padded(new Insets(0, 150, 0, 60)),
            Ui.Text("You can see it again from the settings.", TextStyles.Hint).At(Anchor.TopLeft, 60, 62).As(out var skipInfo),
            Ui.Button(ButtonStyle.Quiet, "Skip").Tall(104).At(Anchor.TopRight, -40, 30).As(out var skip)));
        // Looks up Skip's handler at the time of the press, so it may be created before that
        // handler is assigned below.
        var close = panel.AddChild(Ui.CloseButton(() => skip.onUp?.Invoke()).At(Anchor.TopRight, -40, 30));

        // The fade leaves the hint at alpha 0, so each enabling has to set it back to 1.
        skipInfo.Add(new DelayedEvent
        {
            ExecuteOnEnable = () => skipInfo.Alpha = 1,
            DelayTime = pager.AutoSwipeDelay,
            ExecuteAfterDelay = () => skipInfo.FadeTo(0, 0.6f),
        });
        // The manager needs the finished buttons and their handlers need the manager, so the
        // handlers are assigned afterwards.
        var manager = panel.Add(
            new StorySlideshowManager { Swipe = pager, SkipButton = skip, SkipInfo = skipInfo, CloseButton = close });
        (previous.onUp, next.onUp, skip.onUp) = (manager.PreviousSlide, TurnOrEnd, manager.HandleOnAutoSwipeEnd);
        (previous.Shortcut, next.Shortcut, skip.Shortcut) = (Key.Left, Key.Right, Key.Escape);
        return manager;

        void TurnOrEnd()
        {
            // With six slides, index 5 is the last: Next closes the story there, and turns the
            // page at 0 to 4.
            if (pager.FocusedElementIndex == story.Slides.Length - 1)
                manager.HandleOnAutoSwipeEnd();
            else
                manager.NextSlide();
        }
    }

    private static Element Slide(Sprite picture, string caption) => Ui.Column(
        24,
        Ui.Frame(new Image { Sprite = picture }.At(Anchor.Center)
            .Set(image => image.Add(new FitRectTransformToImageWithOffset(SlideWidth)))).Flexed(),
        Ui.Card(Ui.Paragraph(caption, TextStyles.OnCard.Sized(42))).Tall(230));
}
