using Tessaloom.Menus.Home;

namespace Tessaloom.Menus.Onboarding;

/// <summary>The story's panel, which turns its own pages and closes after the last.</summary>
public sealed class StorySlideshowManager : Component
{
    public enum Types
    {
        /// <summary>Shown unasked, with a way to skip it.</summary>
        GameGuide,

        /// <summary>Asked for, with a way to close it.</summary>
        Library,
    }

    public required swipe Swipe { get; init; }

    public required Element SkipButton { get; init; }

    public required Element SkipInfo { get; init; }

    public required Element CloseButton { get; init; }

    public string ID { get; set; } = "";

    public Types Type { get; set; } = Types.Library;

    public void NextSlide() => Swipe.GoNext();

    public void PreviousSlide() => Swipe.GoBack();

    public void GoToFirstSlide(bool instantMove, bool instantElementFocusVisualUpdate) =>
        Swipe.GoTo(0, instantMove, instantElementFocusVisualUpdate);

    /// <summary>Changes nothing: a slide is chosen through the pager's own dots.</summary>
    public void SetSlide(int index)
    {
    }

    public void HandleOnAutoSwipeEnd() => HomeMenuManager.InstanceOrNull?.ToggleStorySlideshowPanel(false);

    protected override void Awake() => Swipe.OnAutoSwipeEnd += HandleOnAutoSwipeEnd;

    protected override void OnEnable()
    {
        SkipButton.Active = SkipInfo.Active = Type == Types.GameGuide;
        CloseButton.Active = Type == Types.Library;
    }
}
