/*
 * Runs a game from the first throw to the payout. Update advances the schedule, spawns what is
 * due, handles the pointer and drains health. A thrown hook reports back through OnHookReturned,
 * which counts the catch and applies its effect. Any damage can raise the health's OnDeath, which
 * leads to GameOver. Begin must have made a schedule before Update does anything, and Reset
 * restores the waiting state.
 */
namespace Arcade.DuvedeziEatsMeat;

/// <summary>Duvedezi starves unless he hooks what flies past. The score is how long he lasts.</summary>
public sealed class GameManager : ArcadeGameManager
{
    private const float HealthDrainPerSecond = 100f / 3;
    /// <summary>
    /// Health falls in steps, each of 0.1 * 33.3, or about 3.3 points.
    /// </summary>
    private const float DrainInterval = 0.1f;
    private const float IdleSeconds = 5;

    private ThrowSchedule? schedule;
    private float nextHealthDepletionTime;
    private float idleTimer;

    /// <summary>Raised for each thing eaten, before it takes effect.</summary>
    public event Action<FlyingObject>? Ate;

    /// <summary>This world's own copy of the definitions.</summary>
    public required HookablesObject Hookables { get; init; }

    public required FeastScreen Screen { get; init; }

    public required HookableSpawner Spawner { get; init; }

    public required Hook PlayerHook { get; init; }

    public required Duvedezi PlayerDuvedezi { get; init; }

    public required PopupTalkerManager PopupTalkerManager { get; init; }

    public required Element HookablesInfobox { get; init; }

    public IReadOnlyList<FlyingObject> AllFlyingObjects => Hookables.All();

    /// <summary>
    /// The hook's active state doubles as the flag for a throw in progress, so there is only one
    /// throw at a time.
    /// </summary>
    public bool DuvedeziHookReady => !PlayerHook.Node.Active;

    /// <summary>
    /// The setter writes the count and the label together. Code that changes UsableValue directly
    /// has to call ShowGold itself, as OnHookReturned does.
    /// </summary>
    public int GoldAvailable
    {
        get => Hookables.GoldOre.UsableValue;
        set => Screen.ShowGold(Hookables.GoldOre.UsableValue = value);
    }

    protected override ArcadeGameData_DuvedeziEatsMeat Record => ArcadeManager.Instance.ArcadeGamesData.Data_DuvedeziEatsMeat;

    public void OpenHookablesInfobox(bool toggle) => HookablesInfobox.Active = toggle;

    public override void UpdateUI()
    {
        base.UpdateUI();
        TimeText.Text = Ui.Minutes(0);
        HighscoreText.Text = $"Personal Highscore: {Ui.Minutes(Record.PersonalHighscore)}";
    }

    /// <summary>
    /// Unsubscribes before the base class leaves, so that a death during leaving is not recorded as
    /// a finished game. OnDisable may remove the handler again, which does nothing.
    /// </summary>
    public override void Leave()
    {
        PlayerDuvedezi.Health.OnDeath -= GameOver;
        base.Leave();
    }

    /// <summary>A negative amount heals.</summary>
    public void DoDamage(float amount)
    {
        Screen.DuvedeziHPBar.Punch(0.12f);
        Damage(amount);
    }

    /// <summary>
    /// Runs when the health raises OnDeath. Scores and catches are recorded before the payout,
    /// while the schedule and counts still belong to this game. The time is cut to whole seconds,
    /// so 92.8 counts as 92.
    /// </summary>
    public void GameOver()
    {
        PlayerHook.Drop();
        PlayerDuvedezi.ReadyAnimation();
        Record.IncreaseEndByHungerDeath();
        Record.UpdateScores((int)(schedule?.GameTime ?? 0), TicketsEarned);
        Record.UpdateHookablesHooked(AllFlyingObjects);
        PayOut();
    }

    protected override void Awake()
    {
        PlayerHook.Returned += OnHookReturned;
        PlayerHook.TryPay = TrySpendGold;
    }

    /// <summary>
    /// Reset revives the character before the death handler is attached, so preparing the room
    /// cannot end a game.
    /// </summary>
    protected override void OnEnable()
    {
        UpdateUI();
        Reset();
        PlayerDuvedezi.Health.OnDeath += GameOver;
    }

    protected override void OnDisable() => PlayerDuvedezi.Health.OnDeath -= GameOver;

    protected override void Begin()
    {
        // A new schedule for each game starts the game time afresh; the old one stays readable
        // until then.
        schedule = new ThrowSchedule(Hookables, World.Random);
        Screen.SetGameStartUI();
        PlayerDuvedezi.ReadyAnimation();
    }

    protected override void Reset()
    {
        // Goes through the property so that the label is cleared too. Of the UsableValue counts
        // only this one is reset, as nothing but gold is spent.
        GoldAvailable = 0;
        PlayerHook.ResetUpgradesAndUpdateUI();
        PlayerDuvedezi.Health.Revive();
        PlayerDuvedezi.ResetAnimation();
        Screen.SetGameStartPendingUI();
        foreach (var hookable in AllFlyingObjects)
            hookable.RuntimeCollected = 0;
    }

    protected override void Update()
    {
        if (!Playing || schedule is null)
            return;

        // The time is read before Advance moves it, because ShowClock needs both the old and the
        // new value.
        var (seconds, before) = (World.Clock.DeltaTime, schedule.GameTime);
        // Choose may give null even when a throw is due; then nothing is spawned and the game goes
        // on.
        if (schedule.Advance(seconds) && schedule.Choose() is { } hookable)
            Spawner.CreateSpawnedHookable(hookable, schedule.ChooseSpeed());

        ShowClock(before, schedule.GameTime);
        ThrowOrIdle(seconds);
        nextHealthDepletionTime += seconds;
        if (nextHealthDepletionTime >= DrainInterval)
        {
            // Subtracting the interval keeps the remainder: at 0.12 one step is taken and 0.02
            // carries over. At most one step is taken in a frame.
            nextHealthDepletionTime -= DrainInterval;
            // Calls Damage and not DoDamage, which would make the hunger bar jump at every step of
            // the drain.
            Damage(DrainInterval * HealthDrainPerSecond);
        }
    }

    /// <summary>
    /// Called by the hook through TryPay when an upgrade is bought. It takes the full price or
    /// nothing, and the result tells the hook whether it was paid.
    /// </summary>
    private bool TrySpendGold(int ores)
    {
        if (GoldAvailable < ores)
            return false;

        GoldAvailable -= ores;
        return true;
    }

    private void ThrowOrIdle(float seconds)
    {
        // A press while the hook is still out counts as idling. A press on the interface matches
        // neither branch, so it throws nothing and leaves the timer as it is.
        if (!World.Input.PointerPressed || !DuvedeziHookReady)
        {
            idleTimer += seconds;
        }
        else if (World.Interface.UnderPointer is null)
        {
            var target = Spawner.MainCam.ScreenToWorld(World.Input.Pointer);
            // SetAnimation is evaluated before the throw: it turns the arm first and returns the
            // hand's position in the new pose, where the chain starts.
            PlayerHook.ThrowHook(target, PlayerDuvedezi.SetAnimation(target));
            idleTimer = 0;
        }

        if (idleTimer >= IdleSeconds)
        {
            PopupTalkerManager.Show(null);
            idleTimer = 0;
        }
    }

    /// <summary>
    /// A null means that the hook came back empty, so only the pose changes. Otherwise the catch is
    /// counted, paid and announced before its health effect, which is negated: an HpEffect of 50
    /// becomes damage of -50 and heals.
    /// </summary>
    private void OnHookReturned(FlyingObject? eaten)
    {
        PlayerDuvedezi.ReadyAnimation();
        if (eaten is null)
            return;

        PlayerDuvedezi.PlayParticleFx(eaten.OnCollectParticleFx);
        PopupTalkerManager.Show(eaten);
        eaten.RuntimeCollected++;
        // Raised for whatever was eaten, but GoldAvailable reads only the gold ore's count, so the
        // label moves only for ore.
        eaten.UsableValue++;
        TicketsEarned += eaten.TicketsEarned;
        Screen.ShowGold(GoldAvailable);
        Ate?.Invoke(eaten);

        // Last, so that a fatal mouthful is still counted and paid.
        DoDamage(-eaten.HpEffect);
    }

    /// <summary>
    /// Both the steady drain and the mouthfuls end up here, so either can be the one that kills.
    /// </summary>
    private void Damage(float amount) =>
        PlayerDuvedezi.Health.DamageWithCriticalCheck(amount, Node, 0, default, typed: null, isCritical: false);
}
