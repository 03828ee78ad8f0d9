/*
 * Runs the whacking game's clock, score and difficulty. While a game is on, Update counts down,
 * ends the game at zero and otherwise raises at most one more target a frame. Targets report back
 * through AddScore, Missed and GameOver, naming themselves by their index in Moles. The set of
 * raised targets links the two sides: a target enters it when raised and must leave it when hit or
 * sunk, or its place stays taken.
 */
namespace Arcade.WhackADavadu;

/// <summary>Raises targets against the clock. Every ten points add one more at a time and make each harder.</summary>
public sealed class GameManager : ArcadeGameManager
{
    private const int PointsPerLevel = 10;
    private const int HardHatPoints = 3;
    private const float SecondsPerHit = 1;
    private const float SecondsPerMiss = 2;

    private readonly HashSet<MoleDavadu> currentMoles = [];
    /// <summary>
    /// The time handed to ShowClock on the last frame. Begin sets it to -1, which no frame leaves
    /// behind because Update stops at 0.
    /// </summary>
    private float shownTime;
    private int hitsMissed;
    private int hitsNormal;
    private int hitsHardHat;

    public enum Ending
    {
        OutOfTime,
        Bomb,
    }

    public List<MoleDavadu> Moles { get; } = [];

    /// <summary>The Play button and whatever else is only there between games.</summary>
    public required IReadOnlyList<Element> WaitingControls { get; init; }

    public required Element OutOfTimeText { get; init; }

    public required Element BombText { get; init; }

    public float StartingTime { get; init; } = 30;

    public float TimeRemaining { get; private set; }

    protected override ArcadeGameData_WhackADavadu Record => ArcadeManager.Instance.ArcadeGamesData.Data_WhackADavadu;

    public override void UpdateUI()
    {
        base.UpdateUI();
        TimeText.Text = "0:30";
        HighscoreText.Text = $"Personal Highscore: {Record.PersonalHighscore}";
    }

    public void AddScore(int moleIndex)
    {
        if (Moles[moleIndex].Type == MoleDavadu.MoleType.HardHat)
        {
            Tickets.Add(HardHatPoints);
            hitsHardHat++;
        }
        else
        {
            Tickets.Add(1);
            hitsNormal++;
        }

        // There is no upper limit, so quick play can lift the clock above its starting time.
        TimeRemaining += SecondsPerHit;
        currentMoles.Remove(Moles[moleIndex]);
    }

    public void Missed(int moleIndex, bool isMole)
    {
        if (isMole)
        {
            // This may take the time below zero; the next Update raises it to 0 and ends the game.
            TimeRemaining -= SecondsPerMiss;
            hitsMissed++;
        }

        // A bomb that sinks costs nothing but still has to free its place.
        currentMoles.Remove(Moles[moleIndex]);
    }

    public void GameOver(Ending type)
    {
        BombText.Active = type == Ending.Bomb;
        OutOfTimeText.Active = type != Ending.Bomb;
        if (type == Ending.Bomb)
            Record.IncreaseEndByBomb();
        else
            Record.IncreaseEndByOutOfTime();

        // Stopping the targets' jobs first keeps any of them from reporting a miss after the
        // counts are recorded.
        Moles.ForEach(mole => mole.StopGame());
        Record.UpdateScores(TicketsEarned, hitsMissed, hitsNormal, hitsHardHat);
        PayOut();
    }

    protected override void OnEnable() => UpdateUI();

    protected override void Begin()
    {
        ShowWaitingControls(false);
        for (var i = 0; i < Moles.Count; i++)
        {
            Moles[i].Hide();
            // The index must equal the place in Moles, because AddScore and Missed look the target
            // up by it.
            Moles[i].SetIndex(i);
        }

        currentMoles.Clear();
        hitsMissed = hitsNormal = hitsHardHat = 0;
        (TimeRemaining, shownTime) = (StartingTime, -1);
    }

    protected override void Reset()
    {
        ShowWaitingControls(true);
        Moles.ForEach(mole => mole.ResetVisual());
    }

    protected override void Update()
    {
        if (!Playing)
            return;

        TimeRemaining = Math.Max(0, TimeRemaining - World.Clock.DeltaTime);
        ShowClock(shownTime, TimeRemaining);
        shownTime = TimeRemaining;
        if (TimeRemaining == 0)
        {
            GameOver(Ending.OutOfTime);
            return;
        }

        // At 25 tickets the level is 2, so a target is added while two or fewer are up, making
        // three at most.
        var level = TicketsEarned / PointsPerLevel;
        // Add returns false for a target that is already up; nothing is raised then, and the next
        // frame picks again.
        if (currentMoles.Count <= level && World.Random.Pick(Moles) is var mole && currentMoles.Add(mole))
            mole.Activate(level);
    }

    private void ShowWaitingControls(bool shown)
    {
        foreach (var control in WaitingControls)
            control.Active = shown;
    }
}
