namespace FishingMiniGame;

/// <summary>Gold that the aquarium's fish earn by the hour. Each midnight pours the day's pot into a bucket.</summary>
public sealed class AquariumGoldCollectionSystem
{
    public const int MaxCollectionCycles = 2;

    /// <summary>The server time up to which gold has been counted.</summary>
    public DateTime LastUpdateTime = DateTime.MinValue;

    public double ActiveDailyGold;

    /// <summary>The buckets, oldest first.</summary>
    public List<int> CollectionBox = [];

    public int CurrentGoldPerHour;

    public bool IsFull => CollectionBox.Count >= MaxCollectionCycles;

    public void ProcessTime(DateTime now)
    {
        if (LastUpdateTime == DateTime.MinValue)
            LastUpdateTime = now;

        if (now < LastUpdateTime)
        {
            World.Current.Log.Warning("Aquarium: Ignored older or duplicate timestamp. "
                + $"Server: {now:MMM dd, HH:mm'HR' ss.fff} | Last Update: {LastUpdateTime:MMM dd, HH:mm'HR' ss.fff}");
            return;
        }

        while (!IsFull)
        {
            var midnight = LastUpdateTime.Date.AddDays(1);
            var end = now < midnight ? now : midnight;
            ActiveDailyGold += (end - LastUpdateTime).TotalSeconds * (CurrentGoldPerHour / 3600d);
            LastUpdateTime = end;
            if (end < midnight)
                return;

            CollectionBox.Add((int)Math.Round(ActiveDailyGold, MidpointRounding.AwayFromZero));
            ActiveDailyGold = 0;
        }

        LastUpdateTime = now;
    }

    /// <summary>Empties the buckets and returns what they held.</summary>
    public int CollectGold(DateTime now)
    {
        ProcessTime(now);
        var gold = CollectionBox.Sum();
        CollectionBox.Clear();
        return gold;
    }
}
