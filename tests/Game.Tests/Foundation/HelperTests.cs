/*
 * Tests the small helpers that the rest of the game leans on: singletons, job queues, log titles,
 * random placement and packed text. The singleton tests need a whole HeadlessGame with scenes,
 * while the queue, log and randomiser tests make do with a bare World over the shared assets.
 * Singletons and the log are reached statically and resolve to the current world, so the order in
 * which worlds are created and stepped decides which one a line talks to.
 */
using CompressString;
using Tessaloom.Harness;
using ZUruzed;

namespace Tessaloom.Tests.Foundation;

public sealed class HelperTests
{
    [Fact]
    public void Two_worlds_run_side_by_side_and_neither_sees_the_others_singletons()
    {
        using var first = HeadlessGame.AtMenu();
        Counter.Instance.Count = 1;
        using var second = HeadlessGame.AtMenu();
        // Creating the second game made it current, so the first game's Counter is out of view
        // here. InstanceOrNull only looks, while Instance on the next line makes a Counter when
        // there is none.
        Assert.Null(Counter.InstanceOrNull);
        Counter.Instance.Count = 2;

        // Stepping a game makes its world current again, so the same expression reads 1 after this
        // step and 2 after the other.
        first.Step();
        Assert.Equal(1, Counter.Instance.Count);
        second.Step();
        Assert.Equal(2, Counter.Instance.Count);
    }

    [Fact]
    public void A_persistent_singleton_outlives_its_scene_and_a_later_one_removes_itself()
    {
        using var game = HeadlessGame.AtMenu();
        var first = Counter.Instance;
        Counter? duplicate = null;
        // The closure keeps hold of the second Counter, because Instance goes on returning the
        // first one.
        game.World.Scenes.Load(new SceneDefinition("Other", root => duplicate = root.AddChild(new Node()).Add(new Counter())));
        game.Step(2);

        Assert.Same(first, Counter.Instance);
        Assert.True(duplicate!.IsDestroyed);
    }

    [Theory]
    [InlineData(false, "ABC")]
    [InlineData(true, "AC")]
    public void A_queue_runs_one_job_at_a_time_and_is_not_blocked_by_one_that_fails(bool latestOnly, string expected)
    {
        using var world = new World(HeadlessGame.SharedAssets, TimeProvider.System, seed: 1);
        var queue = latestOnly ? new CoroutineQueueRunLatest(job => world.Jobs.Start(job)) : new CoroutineQueue(1, job => world.Jobs.Start(job));
        var started = "";
        foreach (var name in "ABC")
            queue.Run(Failing(name));
        // Run starts the first job at once, up to its first yield. B and C have added nothing yet,
        // because an iterator's body runs only when it is advanced.
        Assert.Equal("A", started);

        // Each job throws on the frame after it started, and the next must still get its turn. The
        // plain queue thus reaches ABC, while the latest-only queue drops the waiting B when C
        // arrives and ends at AC.
        for (var frame = 0; frame < 5; frame++)
            world.Step(0.1f);
        Assert.Equal((expected, 0u), (started, queue.NumActive));

        IEnumerable<Wait> Failing(char name)
        {
            started += name;
            yield return Wait.Frame;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Log_lines_carry_their_title_in_its_colour()
    {
        using var world = new World(HeadlessGame.SharedAssets, TimeProvider.System, seed: 1);
        var lines = new List<LogEntry>();
        world.Log.AddSink(LogLevel.Info, lines.Add);
        QLog.Log("plain");
        QLog.Wrn("Link", QLog.TitleColor.Discord, "late");
        QLog.Err("Link", QLog.TitleColor.None, "hidden", showDebugLog: false);
        // A line without a title still gets the leading space, and the error is absent because
        // showDebugLog was false.
        Assert.Equal([new(LogLevel.Info, " plain"), new LogEntry(LogLevel.Warning, " <color=#8080FF><b>Link ►</b></color> late")], lines);
    }

    [Fact]
    public void Randomisers_in_one_frame_give_different_places()
    {
        using var world = new World(HeadlessGame.SharedAssets, TimeProvider.System, seed: 1);
        var places = Enumerable.Range(0, 10).Select(_ => world.Scenes.Root.AddChild(new Node()).Add(new TransformRandomizer
        {
            AutoExecutionMode = TransformRandomizer.AutoExecutionModes.Awake,
            RandomizePosition = true,
            MaxRandomPosition = Vector2.One,
        }).Node.Position);
        Assert.Equal(10, places.Where(Rect.Unit.Contains).Distinct().Count());
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("abc", 3)]
    [InlineData("žluťoučký 龙", 17)]
    public void A_packed_record_counts_bytes_and_unpacks_to_its_text(string text, int length)
    {
        var record = StringCompressor.CompressString(text);
        // The record starts with its length in UTF-8 bytes, not characters: the last row has 11
        // characters but 17 bytes, since accented letters take two and the Chinese one takes
        // three.
        Assert.Equal(length, BitConverter.ToInt32(Convert.FromBase64String(record)));
        Assert.Equal(text, StringCompressor.DecompressString(record));
    }

    [Theory]
    [InlineData(-1, null)]
    [InlineData(StringCompressor.MaxLength + 1, null)]
    [InlineData(7, null)]
    [InlineData(2, "ab")]
    public void A_records_claimed_length_is_checked_and_never_inflated_past(int claimed, string? expected)
    {
        var bytes = Convert.FromBase64String(StringCompressor.CompressString("abcdef"));
        // Only the leading length changes; the payload still unpacks to six bytes. A claim of 7 is
        // therefore refused, while a claim of 2 stops after "ab".
        BitConverter.TryWriteBytes(bytes, claimed);
        var record = Convert.ToBase64String(bytes);
        if (expected is null)
            Assert.Throws<FormatException>(() => StringCompressor.DecompressString(record));
        else
            Assert.Equal(expected, StringCompressor.DecompressString(record));
    }

    private sealed class Counter : PersistentSingleton<Counter>
    {
        public int Count { get; set; }
    }
}
