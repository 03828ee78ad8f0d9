/*
 * Keeps the cave's level in a saved record and raises it in exchange for gems. Loading replaces
 * the record with the stored one, or falls back to a new record at level 1 that is saved at once.
 * A level-up looks up the price, takes the payment, and then raises and saves the level.
 */
using ProgressionSystem;

namespace Tessaloom.Progression.Cave;

public sealed class VornCaveData
{
    public int VornCaveLevel { get; set; } = 1;
}

/// <summary>Owns the level of Vorn's cave, which is bought with gems.</summary>
public sealed class VornCaveManager : PersistentSingleton<VornCaveManager>
{
    private static readonly Saver Saver = new("Vorn Cave Data", "VornCaveData", null);

    public VornCaveData VornCaveData { get; private set; } = new();

    public CaveObject Cave => Catalogue.Get<CaveObject>(CaveObject.VornCave);

    /// <summary>
    /// Index 0 holds the price of going from level 1 to 2, so the number of prices sets the highest
    /// level: four prices allow five levels.
    /// </summary>
    public LevelValueVariable VornCaveUpgradeCost => Cave.UpgradeCost;

    /// <summary>Null at the highest level.</summary>
    public int? NextUpgradeCost => VornCaveUpgradeCost.LevelValue.Cast<int?>().ElementAtOrDefault(VornCaveData.VornCaveLevel - 1);

    public void Load() => LoadDataFromLocal();

    public void LoadDataFromLocal() => Saver.Load<VornCaveData>(stored => VornCaveData = stored, LoadFirstLaunchProgression);

    public void LoadFirstLaunchProgression()
    {
        VornCaveData = new VornCaveData();
        Saver.Log("Loaded first launch progression.");
        SaveDataToLocal();
    }

    public void SaveDataToLocal() => Saver.Save(VornCaveData);

    /// <summary>Returns whether the cave went up a level.</summary>
    public bool LevelUpVornCave()
    {
        if (NextUpgradeCost is not { } gems)
        {
            AlertPopupsManager.Instance.ToastMessage("The cave is at its highest level.");
            return false;
        }

        if (!Cost.In(CurrencyIds.Gems, gems).TryPay())
            return false;

        // Reached once the payment has succeeded; both earlier exits leave the level and the save
        // as they were.
        VornCaveData.VornCaveLevel++;
        SaveDataToLocal();
        return true;
    }
}
