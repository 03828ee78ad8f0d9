namespace Tessaloom.Items.Rewards;

/// <summary>Draws by weight, and the chances that follow from them.</summary>
public static class Weights
{
    /// <summary>The first option is drawn when none has any weight.</summary>
    public static T Draw<T>(IReadOnlyList<T> options, Func<T, int> weight)
    {
        var left = World.Current.Random.Range(1, options.Sum(weight) + 1);
        return options.FirstOrDefault(option => (left -= weight(option)) <= 0, options[0]);
    }

    public static float Percentage(int weight, int total) => total > 0 ? MathF.Round((float)weight / total * 100, 2) : 0;
}
