using System.Diagnostics;
using Tessaloom.Backend;
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Http;

namespace Tessaloom.Tools.Bench;

/// <summary>One player of the load test, who signs in and then saves, scores and reads a board without a pause.</summary>
internal sealed class LoadPlayer(int number)
{
    public const int SaveBytes = 32 * 1024;

    private Session? session;
    private PlayerFile? file;
    private int savedRound;
    private int scoredRound;

    /// <summary>The time of every request, the sign-in first.</summary>
    public List<double> Milliseconds { get; } = [];

    public int Errors { get; private set; }

    /// <summary>The account, then a save and a score a round.</summary>
    public int AcknowledgedWrites => session is null ? 0 : 1 + savedRound + scoredRound;

    public async Task Play(Uri server, Func<bool> keepGoing)
    {
        using var backend = Connect(server);
        session = await Timed(backend, new RegisterWithEmail($"player{number}@example.com", Guid.NewGuid().ToString()));
        if (session is null || (file = await Timed(backend, new UploadFile("save.json", "GAME_SAVE", Save(1)))) is null)
            return;

        savedRound = 1;
        while (keepGoing())
        {
            if (await Timed(backend, new SubmitScore(Boards.TotalKills, session.PlayerId, scoredRound + 1)) is not null)
                scoredRound++;
            await Timed(backend, new GetScoreList(Boards.TotalKills, 10, 0));
            if (await Timed(backend, new UpdateFile(file.Id, Save(savedRound + 1))) is not null)
                savedRound++;
        }
    }

    /// <summary>A write carries its round and replaces the last, so each round that the stored one lags is a loss.</summary>
    public async Task<int> CountLostWrites(Uri server)
    {
        if (session is null)
            return 0;

        using var backend = Connect(server);
        var rank = await backend.Send(new GetMemberRank(Boards.TotalKills, session.PlayerId), session.Token, default);
        if (!rank.Success)
            return AcknowledgedWrites;

        var save = await backend.Send(new Download(file?.Url ?? ""), session.Token, default);
        return Math.Max(0, scoredRound - rank.Value.Score) + Math.Max(0, savedRound - RoundOf(save.Value));
    }

    private static TimeLimitedBackend Connect(Uri server) => new(new HttpBackend(server), TimeProvider.System);

    private async Task<T?> Timed<T>(IBackend backend, Request<T> request)
    {
        var start = Stopwatch.GetTimestamp();
        var reply = await backend.Send(request, session?.Token, CancellationToken.None);
        Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Errors += reply.Success ? 0 : 1;
        return reply.Value;
    }

    private byte[] Save(int round)
    {
        var save = new byte[SaveBytes];
        new Random(HashCode.Combine(number, round)).NextBytes(save);
        BitConverter.TryWriteBytes(save, round);
        return save;
    }

    /// <returns>0 for a save that is missing, damaged or another player's.</returns>
    private int RoundOf(byte[]? save) =>
        save is { Length: SaveBytes } && BitConverter.ToInt32(save) is var round && save.AsSpan().SequenceEqual(Save(round))
            ? round
            : 0;
}
