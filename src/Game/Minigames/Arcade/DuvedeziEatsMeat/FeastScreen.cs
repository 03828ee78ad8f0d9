/*
 * Switches the screen between waiting and playing. Both public switches go through Show with a
 * single flag, so the two faces are never set active together; GameManager calls them from Reset
 * and Begin.
 */
namespace Arcade.DuvedeziEatsMeat;

/// <summary>The two faces of the game's screen: waiting for a token, and playing.</summary>
public sealed class FeastScreen
{
    public required Element WhileWaiting { get; init; }

    public required Element WhilePlaying { get; init; }

    public required Image TimeTextImageBG { get; init; }

    public required Element DuvedeziHPBar { get; init; }

    public required Label GoldOresText { get; init; }

    /// <summary>Greyed out while waiting.</summary>
    public required IReadOnlyList<Pressable> UpgradeButtons { get; init; }

    public void SetGameStartPendingUI() => Show(playing: false);

    public void SetGameStartUI() => Show(playing: true);

    /// <summary>
    /// Only writes the label. The count itself lives in the gold ore's UsableValue, so this must be
    /// called after each change to it.
    /// </summary>
    public void ShowGold(int ores) => GoldOresText.Text = $"{ores}";

    private void Show(bool playing)
    {
        WhileWaiting.Active = !playing;
        // The clock face and the hunger bar lie outside the WhilePlaying frame, so they have to be
        // switched along with it.
        WhilePlaying.Active = TimeTextImageBG.Active = DuvedeziHPBar.Active = playing;
        foreach (var button in UpgradeButtons)
            button.Interactable = playing;
    }
}
