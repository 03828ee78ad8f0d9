using ProgressionSystem;
using Tessaloom.Foundation.Scenes;

namespace Arcade;

/// <summary>What both games do alike: a token starts one, and its tickets are paid at the end.</summary>
public abstract class ArcadeGameManager : Component
{
    /// <summary>The tickets of the current game, for labels to follow.</summary>
    public required IntVariable Tickets { get; init; }

    public required Element GameoverScreen { get; init; }

    public required Element RulesInfobox { get; init; }

    public required Element WatchAdPopup { get; init; }

    public required Label TimeText { get; init; }

    public required Label GameTokenText { get; init; }

    public required Label HighscoreText { get; init; }

    public bool Playing { get; private set; }

    public int TicketsEarned
    {
        get => Tickets.Value;
        set => Tickets.Value = value;
    }

    protected abstract ArcadeGameData Record { get; }

    public void StartGame()
    {
        if (!ArcadeWallet.TrySpendToken())
        {
            OpenWatchAdPopup(true);
            return;
        }

        UpdateUI();
        TicketsEarned = 0;
        Begin();
        Playing = true;
        Record.IncreasePlayedTimes();
        World.PlaySound("sfx/go");
    }

    /// <summary>Returns to waiting for a token after a game.</summary>
    public void ReloadScene()
    {
        TicketsEarned = 0;
        GameoverScreen.Active = false;
        Reset();
        UpdateUI();
    }

    public virtual void Leave()
    {
        ArcadeManager.Instance.SaveDataToLocal();
        ScenesManager.Instance.ProceedToMainMenuZoomFade();
    }

    public void OpenWatchAdPopup(bool toggle) => WatchAdPopup.Active = toggle;

    public void OpenRulesInfobox(bool toggle) => RulesInfobox.Active = toggle;

    public virtual void UpdateUI() => GameTokenText.Text = $"{ArcadeWallet.Tokens}";

    protected abstract void Begin();

    protected abstract void Reset();

    /// <summary>Moves the clock's label on, which makes a new text only once a second.</summary>
    protected void ShowClock(float before, float now)
    {
        if ((int)before != (int)now)
            TimeText.Text = Ui.Minutes((int)now);
    }

    /// <summary>Ends a game whose statistics are in the record.</summary>
    protected void PayOut()
    {
        Playing = false;
        ArcadeManager.Instance.SaveDataToLocal();
        ArcadeWallet.AddTickets(TicketsEarned);
        GameoverScreen.Active = true;
    }
}
