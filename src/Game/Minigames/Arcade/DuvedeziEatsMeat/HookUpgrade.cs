namespace Arcade.DuvedeziEatsMeat;

/// <summary>A ladder of improvements to the hook, bought with gold ore and lost at the end of the game.</summary>
public sealed class HookUpgrade(float withoutUpgrade, IReadOnlyList<float> bonuses, IReadOnlyList<int> costs)
{
    public event Action? Changed;

    public int Level { get; private set; }

    public int Levels => costs.Count;

    public float Bonus => Level == 0 ? withoutUpgrade : bonuses[Level - 1];

    /// <summary>None at the top.</summary>
    public int? NextCost => Level < Levels ? costs[Level] : null;

    /// <summary>Climbs one level and returns what that cost.</summary>
    public int Buy()
    {
        var cost = costs[Level++];
        Changed?.Invoke();
        return cost;
    }

    public void Reset()
    {
        Level = 0;
        Changed?.Invoke();
    }
}
