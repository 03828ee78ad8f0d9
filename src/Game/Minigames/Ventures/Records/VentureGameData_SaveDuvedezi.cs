/*
 * Holds the castle venture's story flags and chapter progress, and stores them. Changes run
 * through Change, which saves after applying them; Load either copies a stored record into this
 * instance through Take, or resets and saves. The live chapter progress sits in the catalogue's
 * progression object, while MainStoryProgressionData is the form it is stored in, refreshed by
 * Save and written back by Take.
 */
using System.Reflection;
using Tessaloom.Progression.Chapters;

namespace Venture;

/// <summary>The castle's story and who has said what in it. Every change is saved at once.</summary>
public sealed partial class VentureGameData_SaveDuvedezi
{
    [DataId(typeof(SpawnWaveChapterStageProgressionObject))]
    public const string StoryId = "SaveDuvedeziMainStory";

    private static readonly Saver Saver = new("Venture Manager: Save Duvedezi", nameof(VentureGameData_SaveDuvedezi), null);

    public SpawnWaveChapterStageProgressionObject MainStoryProgression =>
        Catalogue.Get<SpawnWaveChapterStageProgressionObject>(StoryId);

    public GameChapterStageProgressionData MainStoryProgressionData { get; set; } = new();

    public bool MainStoryActive { get; set; }

    public bool MainStoryComplete { get; set; }

    /// <summary>
    /// Covers the conversation flags as well as the story's. Each public bool property needs a
    /// setter, or SetValue throws in Reset and Take.
    /// </summary>
    private static IEnumerable<PropertyInfo> Flags =>
        typeof(VentureGameData_SaveDuvedezi).GetProperties().Where(member => member.PropertyType == typeof(bool));

    public void MainStoryIsActive() => Change(() => MainStoryActive = true);

    public void MainStoryIsCompleted() => Change(() => MainStoryComplete = true);

    public void MainStoryProgressionUpdate(bool success, int chapterIndex, int stageIndex, float duration) => Change(() =>
    {
        // Once complete, the story stays complete when a stage is won again. The |= does not
        // short-circuit, so StageComplete still records every win.
        if (success)
            MainStoryComplete |= MainStoryProgression.StageComplete(chapterIndex, stageIndex, duration);
        else
            MainStoryProgression.StageFail(chapterIndex, stageIndex, duration);
    });

    public void Load() => Saver.Load<VentureGameData_SaveDuvedezi>(Take, () => Change(Reset));

    public void Save()
    {
        // Has to come before the write, or the stored record would lack the latest chapter
        // progress.
        MainStoryProgressionData = MainStoryProgression.ObjectRuntimeDataAsOldDataType();
        World.Current.Saves.Save(Saver.Key, this);
    }

    /// <summary>Starts the venture over, without saving.</summary>
    public void Reset()
    {
        foreach (var flag in Flags)
            flag.SetValue(this, false);

        MainStoryProgression.ResetProgression();
    }

    private void Take(VentureGameData_SaveDuvedezi stored)
    {
        // Values are copied into this instance because VentureGamesData holds it for good and
        // cannot swap in the stored one.
        foreach (var flag in Flags)
            flag.SetValue(this, flag.GetValue(stored));

        MainStoryProgressionData = stored.MainStoryProgressionData;
        // Without this the catalogue object, which CastleStory reads its stages from, would not
        // get the stored progress.
        MainStoryProgression.OverwriteChaptersData(MainStoryProgressionData.Chapters);
    }

    private void Change(Action change)
    {
        change();
        Save();
    }
}
