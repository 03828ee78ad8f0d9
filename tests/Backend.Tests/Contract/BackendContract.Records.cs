/*
 * Checks what the backend keeps: player records, files, scores and the assets it starts with.
 * Tests that must show nothing was lost take a session and a file from OwnerOfEverything, act, and
 * pass both to AssertUntouched. Sizes are built from Limits, so the cases move along when a limit
 * changes. Where a test needs other options it calls Restart, which replaces the backend and
 * remembers those options for later restarts.
 */
using System.Text;

namespace Tessaloom.Backend.Tests.Contract;

public partial class BackendContract
{
    [Fact]
    public async Task RecordsAndSessionsSurviveARestart()
    {
        await Restart(options with { Durable = true, Inline = false });
        var (ann, file) = await OwnerOfEverything();
        // Without an argument, Restart reuses the durable options given above. The session from
        // before it is used again afterwards, so the token has to survive along with the records.
        await Restart();
        await AssertUntouched(ann, file);
    }

    [Fact]
    public async Task AWriteReplacesTheWholeRecordWithExactlyWhatWasSent()
    {
        // Closes an SQL string and statement, and adds markup, accented and Chinese letters and a
        // character that takes two UTF-16 units. It must come back unchanged as a name, a value
        // and a search term.
        const string awkward = "'); DROP TABLE players;-- <b>Přátelé 好友 🐟";
        var (ann, file) = await OwnerOfEverything();
        // Exactly at the limit, so it must be accepted; one byte more is refused in the next test.
        // The fixed seed repeats the same content on each run.
        var largest = new byte[Limits.FileBytes];
        new Random(1).NextBytes(largest);

        await backend.Ok(new UpdateFile(file.Id, largest), ann.Token);
        await backend.Ok(new SetName(awkward), ann.Token);
        // Now private, this pair must be absent from the public pairs read below, which leaves
        // only the note.
        await backend.Ok(new SetPair("card", "hidden now", IsPublic: false), ann.Token);
        await backend.Ok(new SetPair("note", awkward, IsPublic: true), ann.Token);
        await backend.Ok(new SetMetadata("diary", "", []), ann.Token);

        var downloaded = await backend.Ok(new Download((await backend.Ok(new GetFile(file.Id), ann.Token)).Url), ann.Token);
        Assert.True(largest.AsSpan().SequenceEqual(downloaded));
        Assert.Equal([new Pair("note", awkward)], await backend.Ok(new GetPublicPairs(ann.PlayerId), ann.Token));
        Assert.Equal("", (await backend.Ok(new GetMetadata("diary"), ann.Token)).Value);
        // The name and the ULID both lead to ann, who must be listed once.
        Assert.Equal(
            [new PlayerInfo(ann.PlayerId, ann.PlayerUlid, awkward)],
            await backend.Ok(new LookUpPlayers([awkward, ann.PlayerUlid]), ann.Token));
        // Unknown ids are passed over and do not fail the call.
        Assert.Equal(
            [new PlayerInfo(ann.PlayerId, ann.PlayerUlid, awkward)],
            await backend.Ok(new LookUpPlayerIds([-1, ann.PlayerId, ann.PlayerId + 1000]), ann.Token));
    }

    [Fact]
    public async Task OversizedAndSenselessCallsAreRefusedAndChangeNothing()
    {
        // Calls are sent with ann's valid token, so a refusal comes from their content and not
        // from a missing sign-in. The rows that add 1 to an id only work while that id is unused.
        // A path that climbs out of the assets and a foreign URL both count as NotFound, not as
        // Invalid.
        var (ann, file) = await OwnerOfEverything();
        (ErrorKind Kind, Request Call)[] table =
        [
            (ErrorKind.TooLarge, new SetName(new string('a', Limits.NameLength + 1))),
            (ErrorKind.TooLarge, new UpdateFile(file.Id, new byte[Limits.FileBytes + 1])),
            (ErrorKind.TooLarge, new UploadFile("big", "", new byte[Limits.MessageBytes])),
            (ErrorKind.TooLarge, new SetPair("card", new string('a', Limits.ValueLength + 1), true)),
            (ErrorKind.TooLarge, new SetMetadata(new string('k', Limits.LabelLength + 1), "", [])),
            (ErrorKind.TooLarge, new LookUpPlayers([.. Enumerable.Repeat("x", Limits.PageSize + 1)])),
            (ErrorKind.TooLarge, new LookUpPlayerIds([.. Enumerable.Repeat(1, Limits.PageSize + 1)])),
            (ErrorKind.TooLarge, new SignInWithEmail("ann@example.com", new string('p', Limits.PasswordLength + 1))),
            (ErrorKind.Invalid, new SetName("two\nlines")),
            (ErrorKind.Invalid, new SubmitScore(Boards.TotalKills, ann.PlayerId, -1)),
            (ErrorKind.Invalid, new GetScoreList(Boards.TotalKills, -1, 0)),
            (ErrorKind.Invalid, new ListFriends(RelationKind.Friend, 0, 0)),
            (ErrorKind.NotFound, new SubmitScore("NoSuchBoard", ann.PlayerId, 1)),
            (ErrorKind.NotFound, new UpdateFile(file.Id + 1, [0])),
            (ErrorKind.NotFound, new GetPublicPairs(ann.PlayerId + 1)),
            (ErrorKind.NotFound, new Download($"assets/{AssetIds.Localization}/../../backend.db")),
            (ErrorKind.NotFound, new Download("https://example.com/")),
        ];

        foreach (var (kind, call) in table)
            await backend.Refuses(kind, call, ann.Token);
        // One check after the whole table is enough, since a change made by any row would still
        // show here.
        await AssertUntouched(ann, file);
    }

    [Fact]
    public async Task APlayerWhoseShelvesAreFullCanStillReplaceRecords()
    {
        var ann = await Member("ann");
        for (var i = 0; i < Limits.KeysPerPlayer; i++)
            await backend.Ok(new SetPair($"key {i}", "", true), ann.Token);
        // The files share one name yet each takes up a place, unlike pairs, where the same key is
        // replaced.
        for (var i = 0; i < Limits.FilesPerPlayer; i++)
            await backend.Ok(new UploadFile("save", "", []), ann.Token);

        await backend.Refuses(ErrorKind.TooLarge, new SetPair("one more", "", true), ann.Token);
        await backend.Refuses(ErrorKind.TooLarge, new UploadFile("one more", "", []), ann.Token);
        // Overwriting an existing key needs no new place, so it must work even at the limit.
        await backend.Ok(new SetPair("key 0", "new", true), ann.Token);
    }

    [Fact]
    public async Task ABoardKeepsTheBestScoreAndRanksTheEarlierOfTwoEqualOnesHigher()
    {
        // Ann's later 20 must not lower her 50, and bob's repeated 50 must not make his score
        // count as newer. He reached 50 first and so stays above ann. A score of 0 is still
        // ranked.
        Session ann = await Member("ann"), bob = await Member("bob"), cyd = await Member("cyd");
        foreach (var (player, score) in new[] { (ann, 10), (cyd, 0), (bob, 50), (ann, 50), (bob, 50), (ann, 20) })
            await backend.Ok(new SubmitScore(Boards.TotalKills, player.PlayerId, score), player.Token);

        var list = await backend.Ok(new GetScoreList(Boards.TotalKills, 10, 0), ann.Token);
        Assert.Equal(
            [(1, "bob", 50), (2, "ann", 50), (3, "cyd", 0)],
            list.Select(member => (member.Rank, member.Player.Name, member.Score)));
        // The rank counts over the whole board: ann is alone on this page but keeps rank 2.
        Assert.Equal([list[1]], await backend.Ok(new GetScoreList(Boards.TotalKills, 1, 1), ann.Token));
        foreach (var member in list)
            Assert.Equal(member, await backend.Ok(new GetMemberRank(Boards.TotalKills, member.Player.Id), ann.Token));
        foreach (var board in Boards.All.Except([Boards.TotalKills]))
            Assert.Empty(await backend.Ok(new GetScoreList(board, 10, 0), ann.Token));
    }

    [Fact]
    public async Task AFreshBackendHasTheTimeAndAllThatStartUpAsksFor()
    {
        var token = (await backend.Ok(new SignInAsGuest("desk-1"))).Token;
        // The id "1" yields no entry and no error, so the results move up: Localization is at
        // index 1 and SocialEvents at index 2.
        string[] ids = [AssetIds.GameVersion, "1", AssetIds.Localization, AssetIds.SocialEvents];
        var assets = await backend.Ok(new GetAssets(ids), token);
        var table = await backend.Ok(new Download(assets[1].Files[0].Url), token);

        // The fake clock has not been advanced, so its starting time is expected to the last
        // digit.
        Assert.Equal("2031-03-04T15:15:00.0000000Z", await backend.Ok(new Ping()));
        Assert.Equal("build", assets[0].Storage[0].Key);
        Assert.True(Version.Parse(assets[0].Storage[0].Value) <= typeof(IBackend).Assembly.GetName().Version);
        Assert.StartsWith("Key,EN,ZH_CN,CZE\n", Encoding.UTF8.GetString(table));
        // The storage keys of this asset are themselves asset ids, which a client looks up next.
        Assert.NotEmpty(await backend.Ok(new GetAssets([.. assets[2].Storage.Select(pair => pair.Key)]), token));
        Assert.Empty(await backend.Ok(new GetMessages(), token));
    }

    [Fact]
    public async Task TheOperatorsFileLiesOverTheSeedAndABrokenEditChangesNothing()
    {
        var path = folder["operator.json"];
        // The file does not exist yet, so the running backend has to pick it up later.
        await Restart(options with { OperatorFile = path });
        var token = (await backend.Ok(new SignInAsGuest("desk-1"))).Token;
        // Only the first edit is valid. The others are cut short, misspell a property or hold a
        // null message, and after each of them the first edit's content must still be served.
        string[] edits =
        [
            """
            { "assets": [{ "id": 716099, "name": "Version", "storage": { "build": "2.0.0" } }],
              "messages": [{ "title": "Hi" }] }
            """,
            """{ "assets": [""",
            """{ "asets": [] }""",
            """{ "messages": [null] }""",
        ];

        foreach (var edit in edits)
        {
            File.WriteAllText(path, edit);
            time.Advance(TimeSpan.FromMinutes(1));
            // The write time follows the fake clock, so successive edits lie a minute apart
            // however quickly they are written.
            File.SetLastWriteTimeUtc(path, time.GetUtcNow().UtcDateTime);

            var assets = await backend.Ok(new GetAssets([AssetIds.GameVersion, AssetIds.Localization]), token);
            Assert.Equal([new Pair("build", "2.0.0")], assets[0].Storage);
            // The edit names only the version asset, so the seeded Localization must still be
            // found beside it.
            Assert.Equal(2, assets.Count);
            Assert.Equal([new GameMessage("Hi")], await backend.Ok(new GetMessages(), token));
        }

        // One fault for each broken edit. They must be removed here because DisposeAsync fails the
        // test if any remain.
        Assert.Equal(3, faults.RemoveAll(fault => fault is InvalidDataException));
    }
}
