using Tessaloom.Progression.Campaign;

namespace Tessaloom.Progression.Modes;

/// <summary>A panel with an entry for each chapter of a mode.</summary>
public abstract class ModeDisplay<TPopup> : Component
    where TPopup : ModePopup
{
    /// <summary>The parent of the entries, in chapter order.</summary>
    public required Node Content { get; init; }

    public required TPopup Popup { get; init; }

    public void SetChapters()
    {
        foreach (var (index, entry) in Content.Children.Index())
            entry.Active = index < PlayerChapterStageProgression.Instance.GatedVisibleChapters;
    }

    public abstract void UpdateDisplay();

    protected override void Awake() => Popup.Collected = UpdateDisplay;

    protected override void OnEnable()
    {
        SetChapters();
        UpdateDisplay();
    }
}
