namespace Tessaloom.Online.Leaderboards;

/// <summary>One board: its top ten and, for a player who ranks below them, a gap and the player's own row.</summary>
public sealed class LeaderboardList : Component
{
    public const int TopRows = 10;

    public required string Key { get; init; }

    public required IReadOnlyList<LeaderboardMemberInfo> Top { get; init; }

    public required Element Separator { get; init; }

    public required LeaderboardMemberInfo Own { get; init; }

    public required Element EmptyNote { get; init; }

    /// <summary>Said in place of the rows when the board was never read.</summary>
    public required Element NotLoadedNote { get; init; }

    public bool IsChapterStage { get; init; }

    public bool IsSurvivalTime { get; init; }

    public void Clear()
    {
        Separator.Active = Own.Node.Active = EmptyNote.Active = NotLoadedNote.Active = false;
        foreach (var row in Top)
        {
            row.Node.Active = false;
        }
    }

    /// <summary>Shows what the leaderboard service last read.</summary>
    public void Fill()
    {
        var (read, own) = (LootLockerLeaderboard.Instance.Top10(Key), LootLockerLeaderboard.Instance.MyRank(Key));
        var members = read ?? [];
        (EmptyNote.Active, NotLoadedNote.Active) = (read is { Count: 0 }, read is null);
        foreach (var (row, member) in Top.Zip(members.Take(TopRows)))
        {
            row.Node.Active = true;
            row.SetMemberInfo(member, own.Rank, IsChapterStage, IsSurvivalTime);
        }

        if (own.Rank > TopRows)
        {
            Separator.Active = Own.Node.Active = true;
            Own.SetMemberInfo(own, own.Rank, IsChapterStage, IsSurvivalTime);
        }
    }
}
