/*
 * Keeps one best score per player and board, and works out ranks when asked. Submit writes only
 * improvements, Member computes a single rank in SQL and List numbers a page of rows as it reads
 * them. Both order by score downwards and then by row id, and must keep doing so for their ranks
 * to agree.
 */
using Tessaloom.Backend.Accounts;
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Sqlite;

namespace Tessaloom.Backend.Records;

internal static class Leaderboards
{
    public static Done Submit(Sql sql, Caller caller, SubmitScore call)
    {
        caller.MustOwn(call.MemberId);
        Require.That(call.Score >= 0, ErrorKind.Invalid, "A score cannot be negative.");
        var best = sql.Number("SELECT score FROM scores WHERE board = ?1 AND player = ?2", Known(call.Board), caller.Id);
        // An equal score is not written, so the row, and with it the place among ties, stays as it
        // is.
        if (best is null || call.Score > best)
            sql.Execute("REPLACE INTO scores (board, player, score) VALUES (?1, ?2, ?3)", call.Board, caller.Id, call.Score);
        return Done.Value;
    }

    public static BoardMember Member(Sql sql, GetMemberRank call)
    {
        var player = Players.Get(sql, call.MemberId);
        // One plus the rows ahead: with scores 90, 80 and 80, the later 80 has one higher and one
        // equal with a lower id, so its rank is 3.
        var ranked = sql.Row(
            row => new BoardMember(row.GetInt32(0), row.GetInt32(1), player),
            """
            SELECT 1 + (SELECT count(*) FROM scores WHERE board = ?1 AND score > own.score)
                     + (SELECT count(*) FROM scores WHERE board = ?1 AND score = own.score AND id < own.id), score
            FROM scores own WHERE board = ?1 AND player = ?2
            """,
            Known(call.Board), player.Id);
        // Rank 0 marks a player without a score on this board.
        return ranked ?? new BoardMember(0, 0, player);
    }

    public static List<BoardMember> List(Sql sql, GetScoreList call)
    {
        Require.Page(call.Count, call.After);
        // Counts on from the rows skipped: After 20 makes the first row rank 21.
        var rank = call.After;
        return sql.Rows(
            row => new BoardMember(++rank, row.GetInt32(3), Players.Read(row)),
            """
            SELECT players.id, ulid, name, score FROM scores JOIN players ON players.id = player
            WHERE board = ?1 ORDER BY score DESC, scores.id LIMIT ?2 OFFSET ?3
            """,
            Known(call.Board), call.Count, call.After);
    }

    private static string Known(string board) => Boards.All.Contains(board) ? board : throw Refusal.NoSuch("leaderboard");
}
