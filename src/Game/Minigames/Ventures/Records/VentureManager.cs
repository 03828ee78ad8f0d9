/*
 * Owns one record for each venture and offers static shortcuts to them through the singleton.
 * Loading fills both records, and ProgressionUpdate passes a fight's result on to the castle
 * story. Saving here writes the arcade record alone; the castle's is written by its own methods
 * with each change.
 */
using ProgressionSystem;
using Tessaloom.Combat;

namespace Venture;

/// <summary>
/// The records are created once and filled in place on loading, so references to them stay valid.
/// </summary>
public sealed class VentureGamesData
{
    public VentureGameData_VUDEArcade Data_VUDEArcade { get; } = new();

    public VentureGameData_SaveDuvedezi Data_SaveDuvedezi { get; } = new();
}

/// <summary>Owns the records of the two ventures.</summary>
public sealed class VentureManager : PersistentSingleton<VentureManager>
{
    private static readonly Saver Saver = new("Venture Manager", nameof(VentureGameData_VUDEArcade), nameof(VentureManager));

    public static VentureGameData_VUDEArcade Arcade => Instance.VentureGamesData.Data_VUDEArcade;

    public static VentureGameData_SaveDuvedezi Castle => Instance.VentureGamesData.Data_SaveDuvedezi;

    /// <summary>The chapter of the castle story that is being fought, from 1.</summary>
    public IntVariable CurrentVentureChapter { get; } = new(1);

    /// <summary>Its stage, from 1.</summary>
    public IntVariable CurrentVentureStage { get; } = new(1);

    public VentureGamesData VentureGamesData { get; } = new();

    public void ProgressionUpdate(bool success, float duration)
    {
        // World and quest type must both match; the result of any other fight is dropped here.
        var quest = (GameMode.Instance.CurrentVentureWorld, GameMode.Instance.CurrentVentureWorldQuestType);
        // The variables count from 1 but the story's indices from 0, so chapter 1, stage 3 is
        // passed on as 0 and 2.
        if (quest is (VentureWorlds.SaveDuvedezi, VentureWorldQuestTypes.MainStoryProgression))
            Castle.MainStoryProgressionUpdate(success, CurrentVentureChapter.Value - 1, CurrentVentureStage.Value - 1, duration);
    }

    public void Load() => LoadDataFromLocal();

    public void LoadDataFromLocal()
    {
        // When this says no, neither record is loaded and both keep the values they have.
        if (!Saver.CanLoad())
            return;

        VentureGamesData.Data_VUDEArcade.Load();
        VentureGamesData.Data_SaveDuvedezi.Load();
        Saver.Log("Loaded from local save.");
    }

    public void Save() => SaveDataToLocal();

    public void SaveDataToLocal() => Saver.Save(Arcade);
}
