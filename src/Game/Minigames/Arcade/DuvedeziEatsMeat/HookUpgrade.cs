namespace Arcade.DuvedeziEatsMeat;

/// <summary>A ladder of improvements to the hook, bought with gold ore and lost at the end of the game.</summary>
public sealed class HookUpgrade(float withoutUpgrade, IReadOnlyList<float> bonuses, IReadOnlyList<int> costs)
{
    public event Action? Changed;

    public int Level { get; internal set; }

    public int Levels => costs.Count;

    public float Bonus => Level == 0 ? withoutUpgrade : bonuses[Level - 1];

    /// <summary>None at the top.</summary>
    public int? NextCost => Level < Levels ? costs[Level] : null;

    public void UpdateUI() => Changed?.Invoke();
}
