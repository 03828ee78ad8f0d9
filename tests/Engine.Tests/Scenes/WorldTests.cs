/*
 * Steps a World by hand, one sixtieth of a second at a time, and checks the order of component
 * calls, jobs, events, tweens and logging. Most tests note what happens in the shared list of
 * calls and compare it at the end, so the order of entries matters as much as their presence. The
 * tests that need a node or component hang it below the scene root, as nothing wakes before it is
 * attached there.
 */
namespace Tessaloom.Engine.Tests.Scenes;

public sealed class WorldTests : IDisposable
{
    private readonly World world = new(new Assets(ContentFolder.Locate()), TimeProvider.System, seed: 1);
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_subtree_wakes_only_when_it_is_attached_whole_and_follows_its_parents_switch()
    {
        var parent = new Node();
        // The parent is not in the world yet, so the spy must stay asleep although it has a node.
        parent.AddChild(new Node()).Add(new Spy(calls));
        Assert.Empty(calls);

        world.Scenes.Root.AddChild(parent);
        Step();
        parent.Active = false;
        Step();
        parent.Active = true;
        // Destroy takes effect at the end of the frame: the spy still gets its three updates
        // before OnDisable and OnDestroy. The second frame shows that nothing follows. Awake and
        // Start are not repeated when the parent is switched back on.
        parent.Destroy();
        Step(2);

        Assert.Equal(
            "Awake OnEnable Start FixedUpdate Update LateUpdate OnDisable OnEnable FixedUpdate Update LateUpdate OnDisable OnDestroy",
            string.Join(' ', calls));
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        world.Log.AddSink(LogLevel.Crash, _ => calls.Add("crash"));
        // Added first, so that it throws before the component whose call must still come through.
        world.Scenes.Root.Add(new EveryFrame(_ => throw new InvalidOperationException()));
        world.Scenes.Root.Add(new EveryFrame(_ => calls.Add("next")));
        Step();
        Assert.Equal(["crash", "next"], calls);
    }

    /// <summary>
    /// Half a second is 30 frames at 60 a second, and 60 when time runs at half speed. RealTime and
    /// Slow take no notice of the scale, so they finish even at 0.
    /// </summary>
    [Theory]
    [InlineData(Segment.Normal, 1f, 30)]
    [InlineData(Segment.Normal, 0.5f, 60)]
    [InlineData(Segment.RealTime, 0f, 30)]
    [InlineData(Segment.Slow, 0f, 30)]
    public void Half_a_second_takes_as_many_frames_as_the_segment_and_time_scale_say(Segment segment, float scale, int frames)
    {
        world.Clock.Scale = scale;
        var job = world.Jobs.Start([Wait.Seconds(0.5f)], segment);
        // One frame short of the count the job must still run, which pins down the exact frame it
        // ends on.
        Step(frames - 1);
        Assert.True(job.IsRunning);
        Step();
        Assert.False(job.IsRunning);
    }

    [Fact]
    public void Disabling_a_component_ends_its_jobs_and_silences_its_listeners()
    {
        var owner = world.Scenes.Root.Add(new Hooks());
        var job = owner.StartJob([Wait.Seconds(5)]);
        world.Events.Listen<int>(number => calls.Add($"first {number}"));
        world.Events.Listen<int>(number => calls.Add($"owned {number}"), owner);

        world.Events.Send(1);
        owner.Enabled = false;
        world.Events.Send(2);
        // Switching the owner back on must not revive the job.
        owner.Enabled = true;

        Assert.False(job.IsRunning);
        // The listener added last is called first, hence "owned 1" before "first 1". The second
        // event finds the owner disabled and reaches the other listener alone.
        Assert.Equal(["owned 1", "first 1", "first 2"], calls);
    }

    [Fact]
    public void A_tween_replaces_the_one_on_its_channel_and_only_a_finished_one_reports()
    {
        var node = world.Scenes.Root.AddChild(new Node());
        node.MoveTo(new Vector2(9, 9), 1).Then(() => calls.Add("replaced"));
        Step(5);
        node.MoveTo(new Vector2(1, 2), 0.5f).Then(() => calls.Add("arrived"));
        // These 1.5 seconds are longer than either tween, so the replaced one would have reported
        // by now if it were still alive.
        Step(90);

        Assert.Equal(new Vector2(1, 2), node.Position);
        Assert.Equal(["arrived"], calls);
    }

    [Fact]
    public void An_info_line_is_not_formatted_while_nobody_listens()
    {
        // Noted leaves a trace when the text is put together, so the list tells whether the line
        // was formatted.
        world.Log.Info($"{Noted("unheard")}");
        world.Log.AddSink(LogLevel.Info, _ => { });
        world.Log.Info($"{Noted("heard")}");
        Assert.Equal(["heard"], calls);
    }

    private string Noted(string text)
    {
        calls.Add(text);
        return text;
    }

    private void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
            world.Step(1f / 60);
    }

    private sealed class Spy(List<string> calls) : Component
    {
        protected override void Awake() => Note();

        protected override void OnEnable() => Note();

        protected override void Start() => Note();

        protected override void FixedUpdate() => Note();

        protected override void Update() => Note();

        protected override void LateUpdate() => Note();

        protected override void OnDisable() => Note();

        protected override void OnDestroy() => Note();

        /// <summary>
        /// The compiler fills in the name of the calling method, so each override records its own
        /// name.
        /// </summary>
        private void Note([System.Runtime.CompilerServices.CallerMemberName] string call = "") => calls.Add(call);
    }
}
