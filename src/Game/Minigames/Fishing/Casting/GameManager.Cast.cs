/*
 * Runs one cast of the line as a timed job. CastLine refuses to start without a rod, a bait and a
 * free catch slot, then starts Cast, which spends the bait, waits, draws a fish and hands it to
 * Bite. Bite gives the player a short window to press the button, then runs the timing ring and
 * ends in Land or Lose. The fishingInProgress flag holds off a second cast until Cast has run to
 * its end, where both flags are cleared.
 */
using Tessaloom.Progression.Calendar;
using static FishingMiniGame.FishingTelemetryEvent;

namespace FishingMiniGame;

public sealed partial class GameManager
{
    private const float BiteWindow = 1;

    private bool fishingInProgress;
    private bool playerReactedToBite;

    public required Control FishingButton { get; init; }

    public required TimingRing TimingRing { get; init; }

    public required CastDisplay Display { get; init; }

    public void CastLine()
    {
        if (fishingInProgress)
            return;

        if (Fishing.EquippedRod is not { } rod)
            AlertPopupsManager.Instance.ToastMessage("No fishing rod equipped.");
        else if (Fishing.EquippedBait is not { } bait)
            AlertPopupsManager.Instance.ToastMessage("No fish bait equipped.");
        else if (Fishing.Collection_FishingCatchesInventory.NumberOfFreeSlots == 0)
            AlertPopupsManager.Instance.ToastMessage("Your catches inventory is full!");
        else
            StartJob(Cast(rod, bait));
    }

    public void OnBiteWindowButtonClick() => playerReactedToBite = true;

    /// <summary>
    /// The rod is read at the moment of the draw, while the bait is the one handed in by the cast.
    /// </summary>
    public FishItemObject? GetRandomFish(FishBaitItem bait) =>
        new FishDraw(Fishing.EquippedRod, CalendarEventsManager.Instance.ActiveEvents).GetRandomFish(bait);

    private static void Record(FishingTelemetryEvent what, string? itemID = null, bool save = false) =>
        FishingMiniGameManager.RecordTelemetry(what, 1, itemID, save);

    private IEnumerable<Wait> Cast(FishingRodItemObject rod, FishBaitItem bait)
    {
        fishingInProgress = true;
        Record(FishingTelemetryEvent.CastLine);
        Fisherman.StartFishing();
        Display.Show(CastPhase.Waiting);
        // The bait is spent before the draw, so it is gone even when nothing bites.
        Fishing.UseBait(saveDataLocal: true);
        // Only the badge is refreshed here, because UpdateUI would also set the fisherman idle and
        // redraw the hook in mid-cast.
        UpdateBaitBadge();
        yield return Wait.Seconds(1.7f);

        Fisherman.StopCasting();
        HideBaitOnHookIcon();
        yield return Wait.Seconds(World.Random.Range(2f, 4f));

        if (GetRandomFish(bait) is { } fish)
        {
            // Bite is a lazy iterator, so its waits must be passed on one by one; merely calling
            // it would run nothing.
            foreach (var wait in Bite(fish, rod, bait))
                yield return wait;
        }
        else
        {
            AlertPopupsManager.Instance.ToastMessage("Nothing is biting.");
            Display.Show(CastPhase.Nothing);
        }

        Fisherman.StartIdle();
        // The pause depends on the phase that Bite left on the display, so a caught fish stays in
        // view a second longer.
        yield return Wait.Seconds(Display.Phase == CastPhase.Caught ? 2.5f : 1.5f);

        (fishingInProgress, playerReactedToBite) = (false, false);
        Display.Show(CastPhase.Idle);
        UpdateUI();
    }

    private IEnumerable<Wait> Bite(FishItemObject fish, FishingRodItemObject rod, FishBaitItem bait)
    {
        Display.Show(CastPhase.Bite);
        FishingButton.onUp += OnBiteWindowButtonClick;
        // Adds up frame times until the window closes or a press sets the flag.
        for (var waited = 0f; waited < BiteWindow && !playerReactedToBite; waited += World.Clock.DeltaTime)
            yield return Wait.Frame;

        FishingButton.onUp -= OnBiteWindowButtonClick;
        // The flag is tested, not the time, so a press during the last frame of the window still
        // counts.
        if (!playerReactedToBite)
        {
            Record(FailFishSwamAway, save: true);
            QLog.Log($"{fish} swam away... Too slow!");
            Display.Show(CastPhase.SwamAway);
            yield break;
        }

        Display.Show(CastPhase.Reeling);
        TimingRing.ShowFishTimingRing(fish);
        Fisherman.StartReeling();
        FishingButton.onUp += TimingRing.MarkerReelTest;
        yield return Wait.Until(() => TimingRing.FishCaught || TimingRing.FishEscaped);

        FishingButton.onUp -= TimingRing.MarkerReelTest;
        // The result must be read before HideFishTimingRing, which clears both outcome flags.
        if (TimingRing.FishCaught)
            Land(fish, rod, bait);
        else
            Lose(fish);
        TimingRing.HideFishTimingRing();
    }

    private void Land(FishItemObject fish, FishingRodItemObject rod, FishBaitItem bait)
    {
        Record(SuccessfulCatch);
        Record(CatchWithRod, rod.ItemID);
        Record(CatchWithBait, bait.ItemID);
        Record(CaughtFishID, fish.ItemID);
        FishingMiniGameManager.RecordTelemetry(
            FishingProwess, CheckItemRarityGrade.GetFishingProwessPoints(fish.RarityGrade), null, false);
        QLog.Log($"{fish} captured!");
        // This call asks for the save, so the records above do not.
        Fishing.AddCatch(fish, rod.ItemID, bait.ItemID, saveDataLocal: true);
        ShowOnHook(fish.Icon);
        Display.ShowCaught(fish);
    }

    private void Lose(FishItemObject fish)
    {
        Record(FailFishEscape);
        Record(EscapedFishID, fish.ItemID, save: true);
        QLog.Log($"{fish} escaped...");
        Display.Show(CastPhase.Escaped);
    }
}
