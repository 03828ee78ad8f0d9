/*
 * Turns the phase of a cast into what the player sees and hears. Show is the one way to change
 * phase: it stores it, then sets signs, buttons, dimmer, float and the big button, and ends with
 * sound and splash. A catch goes through ShowCaught, which fills in the sign first. Deciding when
 * a phase begins is left to the caller.
 */
namespace FishingMiniGame;

public enum CastPhase
{
    Idle,
    Waiting,
    Bite,
    Reeling,
    SwamAway,
    Escaped,
    Caught,

    /// <summary>The line comes back without a fish having bitten.</summary>
    Nothing,
}

/// <summary>What the room shows and sounds like in each phase of a cast.</summary>
public sealed class CastDisplay : Component
{
    /// <summary>
    /// Matches FishermanVorn.StartFishing, where the line waits 0.35 seconds and then takes 0.6 to
    /// run out. Change them together, or the splash will miss the landing.
    /// </summary>
    private const float SecondsToWater = 0.95f;

    public required FishermanVorn Fisherman { get; init; }

    public required Button FishingButton { get; init; }

    public required Image FishingButtonIcon { get; init; }

    public required IReadOnlyList<Pressable> OtherButtons { get; init; }

    public required Element Dimmer { get; init; }

    /// <summary>What is on screen in one phase only.</summary>
    public required IReadOnlyDictionary<CastPhase, Element> Signs { get; init; }

    /// <summary>Puts a fish on the sign of a catch.</summary>
    public required Action<FishItemObject> Present { get; init; }

    /// <summary>Throws up so many drops where the float is.</summary>
    public required Action<int> Splash { get; init; }

    public CastPhase Phase { get; private set; }

    public void ShowCaught(FishItemObject fish)
    {
        // Filled before it is shown; Show(Caught) alone would bring up the sign with whatever it
        // last held.
        Present(fish);
        Show(CastPhase.Caught);
    }

    public void Show(CastPhase phase)
    {
        Phase = phase;
        // A phase without an entry, such as Idle or Waiting in the fishing room, simply hides all
        // the signs.
        foreach (var (shownIn, sign) in Signs)
            sign.Active = shownIn == phase;
        // The player can open panels or leave only between casts. The fishing button is to be kept
        // out of this list, as it is needed during a bite.
        foreach (var button in OtherButtons)
            button.Interactable = phase == CastPhase.Idle;

        // A light veil while waiting or biting, the full one from reeling to the result, and none
        // when idle.
        Dimmer.FadeTo(phase switch { CastPhase.Idle => 0, CastPhase.Waiting or CastPhase.Bite => 0.3f, _ => 1 }, 0.3f);
        // Read by the fisherman each frame to shake the float.
        Fisherman.IsTugged = phase is CastPhase.Bite or CastPhase.Reeling;
        (FishingButton.Style, FishingButton.Label.Text, var icon) = phase switch
        {
            CastPhase.Idle => (ButtonStyle.Primary, "Cast", "fishing/tackle/rod-starter"),
            CastPhase.Bite => (ButtonStyle.Danger, "Reel!", "fishing/tackle/reel"),
            CastPhase.Reeling => (ButtonStyle.Confirm, "Tap!", "hand"),
            _ => (ButtonStyle.Quiet, "Wait", "fishing/tackle/dots"),
        };
        FishingButtonIcon.Sprite = Ui.IconSprite(icon);
        FishingButtonIcon.Punch();
        PlayFeedback();
    }

    private void PlayFeedback()
    {
        // Idle has no case, so going back to it is silent.
        switch (Phase)
        {
            case CastPhase.Waiting:
                World.PlaySound("sfx/cast");
                After(SecondsToWater, () => Stir("sfx/splash", 10));
                break;
            case CastPhase.Bite: Stir("sfx/bite", 14); break;
            case CastPhase.Reeling or CastPhase.Nothing: Stir("sfx/reel", 6); break;
            case CastPhase.Caught: Stir("sfx/catch", 26); break;
            case CastPhase.SwamAway or CastPhase.Escaped: Stir("sfx/escape", 8); break;
        }
    }

    private void Stir(string sound, int drops)
    {
        World.PlaySound(sound);
        Splash(drops);
    }
}
