namespace Tessaloom.Kit.Achievements;

/// <summary>The achievements as designed. Its id is the key under which their progress is saved.</summary>
public sealed class AchievementList : DataObject
{
    public List<Achievement> Achievements { get; init; } = [];
}

public sealed record Achievement
{
    public required string AchievementID { get; init; }

    public required int ProgressTarget { get; init; }

    public int ProgressCurrent { get; set; }

    public bool UnlockedStatus { get; set; }

    /// <summary>Progress stops at the target, and reaching that unlocks the achievement for good.</summary>
    public void SetProgress(long progress)
    {
        ProgressCurrent = (int)Math.Min(progress, ProgressTarget);
        if (progress < ProgressTarget || UnlockedStatus)
            return;

        UnlockedStatus = true;
        World.Current.Events.Send(new AchievementUnlockedEvent(this));
    }
}

public readonly record struct AchievementUnlockedEvent(Achievement Achievement);
