/*
 * Spoils backend calls, save files and the disk around launches of a game, and checks that the
 * player's level survives. Level reads and writes the static User.Owner, so it concerns the game
 * that ran last. A test usually starts with Played, which leaves a level saved locally and in the
 * cloud, sets a fault on the server's line, and calls Relaunch, which quits the game and thereby
 * sends what is unsent. ReachMenu then loads the save again. Whether Heal comes before or after
 * Relaunch decides if the quitting upload gets through.
 */
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Testing;
using Tessaloom.Foundation.Saving;
using Tessaloom.Harness;
using Tessaloom.Items.Rewards;
using Tessaloom.Items.Wallet;
using Tessaloom.Online;
using Tessaloom.Online.Cloud;
using Tessaloom.Rooms.Boot;
using ZOreraveva;

namespace Tessaloom.Tests.Online;

/// <summary>Progress cannot be lost. The player's level stands for all of it.</summary>
public sealed class CloudSaveTests : IDisposable
{
    private readonly TestServer server = new();

    public static TheoryData<Type, Fault> Faults()
    {
        Type[] calls =
        [
            typeof(Ping), typeof(SignInAsGuest), typeof(GetName), typeof(SetName), typeof(GetAssets), typeof(Download),
            typeof(ListFiles), typeof(GetFile), typeof(UploadFile), typeof(UpdateFile),
        ];
        // A lost reply is tried only on the two uploads, while each of the ten calls is tried with
        // Fail and Hang: 2 + 10 * 2 = 22 cases.
        var table = new TheoryData<Type, Fault> { { typeof(UploadFile), Fault.LoseReply }, { typeof(UpdateFile), Fault.LoseReply } };
        foreach (var call in calls)
        {
            table.Add(call, Fault.Fail);
            table.Add(call, Fault.Hang);
        }

        return table;
    }

    private static int Level
    {
        get => User.Owner.PlayerLevel;
        set => User.Owner.SetPlayerLevel(value, saveDataLocal: true);
    }

    public void Dispose() => server.Dispose();

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_spoilt_call_ends_in_the_menu_or_a_message_and_costs_no_progress(Type call, Fault fault)
    {
        var (game, level) = (server.Device(), 1);
        game.ExpectErrors();
        // Spoilt and healthy launches alternate. Only a launch that reaches the menu raises the
        // level, so if both spoilt ones end in a message, the healthy ones must find 1 and then 2.
        foreach (var spoilt in new[] { true, false, true, false })
        {
            // A hanging call gets no answer, so the wait is cut to 0.05 seconds there; the other
            // launches keep a generous limit.
            game.Patience = TimeSpan.FromSeconds(spoilt && fault == Fault.Hang ? 0.05 : 60);
            if (spoilt)
                server.Line.Set(call, fault);

            if (TestServer.Outcome(game) is null)
            {
                Assert.Equal(level, Level);
                Level = ++level;
                game.Step(3);
            }
            else
            {
                // A message instead of the menu is allowed only on a spoilt launch, and only when
                // the ping or the sign-in was hit. A fault in the other calls must still let the
                // player in.
                Assert.True(spoilt && (call == typeof(Ping) || call == typeof(SignInAsGuest)));
                Assert.True(game.Sees("No Connection") || game.Sees("LOGIN FAILED"));
            }

            game.Clock.Advance(TimeSpan.FromSeconds(15));
            // Healed before the relaunch, so that the upload made on quitting can get through.
            server.Line.Heal();
            game.Relaunch();
        }

        game.ReachMenu();
        // An upload whose reply was lost must not be repeated as a second file.
        Assert.Single(Ask(game, new ListFiles()));
    }

    [Theory]
    [InlineData(typeof(ListFiles))]
    [InlineData(typeof(GetFile))]
    [InlineData(typeof(Download))]
    public void A_launch_that_could_not_read_the_cloud_copy_uploads_nothing(Type call)
    {
        var game = Played(level: 5);
        game.ExpectErrors();
        // Quits once while the line is healthy, so that this upload falls before the count below.
        game.Relaunch();
        server.Line.Set(call, Fault.Fail);
        // Both calls are added up, since progress could leave as a new file or as a change to the
        // existing one.
        var uploads = server.Count<UpdateFile>() + server.Count<UploadFile>();

        game.ReachMenu();
        Level = 6;
        game.Relaunch();

        Assert.Equal(uploads, server.Count<UpdateFile>() + server.Count<UploadFile>());
    }

    [Fact]
    public void When_both_copies_changed_the_cloud_wins_and_the_local_file_is_kept_beside_it()
    {
        var laptop = Played(level: 5);
        laptop.ExpectErrors("Error updating");
        // The update fails through the quit as well, so the cloud stays at 5 while the laptop's
        // file holds 6.
        server.Line.Fail<UpdateFile>();
        Level = 6;
        laptop.Relaunch();
        server.Line.Heal();

        // The same guest on a second device gets 5 from the cloud and moves it to 9. Now both
        // copies differ from the last common state, and the laptop has to take 9 and set its own 6
        // aside.
        var desktop = server.Device(SharedGuest);
        desktop.ReachMenu();
        Assert.Equal(5, Level);
        Level = 9;
        desktop.Relaunch();

        laptop.ReachMenu();
        Assert.Equal(9, Level);
        // Copied under a plain .sav name so that the save system can open it by name.
        File.Copy(Path.Combine(laptop.DataFolder, "GUE.sav.replaced-1"), Path.Combine(laptop.DataFolder, "kept.sav"));
        laptop.World.Saves.Open("kept");
        Assert.Equal(6, laptop.World.Saves.Load<User>("User").PlayerLevel);
    }

    /// <summary>
    /// The first pattern spoils the save file alone, the second also whatever lies beside it with
    /// the same beginning. Either way the result must be the cloud's 6 and not the 5 flushed
    /// earlier.
    /// </summary>
    [Theory]
    [InlineData("GUE.sav")]
    [InlineData("GUE.sav*")]
    public void A_damaged_file_gives_way_to_the_newer_cloud_copy(string damaged)
    {
        var game = Played(level: 5);
        game.World.Saves.Flush();
        Level = 6;
        game.Relaunch();
        foreach (var file in Directory.GetFiles(game.DataFolder, damaged))
            File.WriteAllText(file, "garbled");

        game.ReachMenu();

        Assert.Equal(6, Level);
        Assert.True(GameDataManager.Instance.FoundDamagedSave);
    }

    /// <summary>
    /// The first content is not JSON at all; the second parses, but holds a string where the user's
    /// object belongs.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"User":"of another shape"}""")]
    public void A_cloud_copy_that_is_no_save_is_never_played_on(string content)
    {
        var game = Played(level: 5);
        game.ExpectErrors();
        Ask(game, new UpdateFile(Ask(game, new ListFiles())[0].Id, System.Text.Encoding.UTF8.GetBytes(content)));
        // Counted after the planted content, which is itself an UpdateFile. From here the game
        // must not send one, neither on quitting nor after it has rejected the cloud copy.
        var uploads = server.Count<UpdateFile>();
        game.Relaunch();

        Assert.Null(TestServer.Outcome(game));
        Assert.Equal(5, Level);
        Assert.False(LootLockerFiles.Instance.IsInStep);
        Assert.Equal(uploads, server.Count<UpdateFile>());

        // Nor on the launch after.
        game.Relaunch();
        Assert.Null(TestServer.Outcome(game));
        Assert.Equal(5, Level);
    }

    [Fact]
    public void A_burst_of_saves_costs_two_uploads_and_quitting_sends_the_last()
    {
        var game = Played(level: 1);
        var before = server.Count<UpdateFile>();
        for (var level = 2; level <= 10; level++)
        {
            Level = level;
            // One step lets the upload of level 2 begin. Levels 3 to 10 follow without a step, so
            // they must fold into the single upload sent on quitting.
            if (level == 2)
                game.Step();
        }

        game.Relaunch();

        Assert.Equal(2, server.Count<UpdateFile>() - before);
        server.Device(SharedGuest).ReachMenu();
        Assert.Equal(10, Level);
    }

    [Fact]
    public void No_upload_holds_a_price_without_its_goods()
    {
        var game = Played(level: 1);
        var before = server.Count<UpdateFile>();
        Assert.True(LootboxDatabrain.Of(StartingBoxes.Equipment).Open(Cost.In(CurrencyIds.Gold, 100)));
        game.Wait(0.2f);

        // Skips the updates sent before the purchase.
        var uploads = server.Line.Sent.OfType<UpdateFile>().Skip(before).ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(uploads);
        // Each upload must equal the finished save; one taken between paying and receiving would
        // differ from it.
        Assert.All(uploads, upload => Assert.Equal(game.World.Saves.LoadRawBytes(), upload.Content));
    }

    [Fact]
    public void Quitting_sends_again_what_the_last_upload_failed_to_bring()
    {
        var game = Played(level: 1);
        game.ExpectErrors("Error updating game save");
        server.Line.Fail<UpdateFile>();
        Level = 7;
        // Waits for the failure to be reported before healing; otherwise the first upload might
        // succeed and the quit would have nothing to make up for.
        game.WaitUntil(() => game.Errors.Count > 0);
        server.Line.Heal();
        game.Relaunch();

        server.Device(SharedGuest).ReachMenu();
        Assert.Equal(7, Level);
    }

    [Fact]
    public void On_a_full_disk_the_player_is_told_and_the_cloud_copy_carries_the_progress()
    {
        var disk = new FillingDisk();
        using var game = HeadlessGame.AtMenu(configure: options => options with { Disk = disk });
        game.ExpectErrors("could not be written");
        // Writes out what is pending while there is room, so that level 4 is the write that meets
        // the full disk.
        game.World.Saves.Flush();
        disk.IsFull = true;
        Level = 4;
        game.World.Saves.Flush();
        game.WaitFor("Is the disk full?");
        game.Relaunch();

        // Room returns only after the game has quit, so the 4 found below cannot have come from
        // the local file.
        disk.IsFull = false;
        game.ReachMenu();
        Assert.Equal(4, Level);
    }

    /// <summary>
    /// Devices configured with this same id sign in as the same guest and so share one cloud copy.
    /// </summary>
    private static Tessaloom.Foundation.Settings.GameSettings SharedGuest(Tessaloom.Foundation.Settings.GameSettings settings) =>
        settings with { ApplicationId = "vorn.test" };

    private static T Ask<T>(HeadlessGame game, Backend.Request<T> request) => game.World.Backend.Send(request).WaitBriefly().Value!;

    private HeadlessGame Played(int level)
    {
        var game = server.Device(SharedGuest);
        game.ReachMenu();
        Level = level;
        // Gives the save time to upload, so callers start with the level in the cloud and later
        // saves go out as UpdateFile.
        game.Wait(1);
        return game;
    }

    private sealed class FillingDisk() : Disk(durable: false)
    {
        public bool IsFull { get; set; }

        /// <summary>
        /// The throw sits in the argument, so base.Write is not reached and the old file stays as
        /// it was.
        /// </summary>
        public override void Write(string path, byte[] content) =>
            base.Write(path, IsFull ? throw new IOException("No space left on device") : content);
    }
}
