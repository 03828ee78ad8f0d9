/*
 * Checks that saved progress survives cut-off writes, damaged files, a full disk and unsuitable
 * replacements. Launch opens the save in the temporary folder as a starting game would, and Play
 * runs one short session that is written out by the time its folder is disposed. CutDisk fails at
 * a chosen point of a commit, leaving the files as an interruption there would. A later Launch
 * then shows what the next start finds.
 */
using System.Text;
using CsCheck;

namespace Tessaloom.Engine.Tests.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vorn-");

    /// <summary>
    /// The points of one commit in the order they are reached: the first three concern the draft,
    /// and the others its exchange with the file and the backup.
    /// </summary>
    public enum Cut
    {
        BeforeTheDraft,
        HalfWayThroughTheDraft,
        AfterTheDraft,
        AfterDroppingTheBackup,
        AfterMovingTheFileToTheBackup,
        AfterTheReplacement,
    }

    private string SavePath => Path.Combine(scratch.FullName, "GUE.sav");

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData(Cut.BeforeTheDraft, 2)]
    [InlineData(Cut.HalfWayThroughTheDraft, 2)]
    [InlineData(Cut.AfterTheDraft, 2)]
    [InlineData(Cut.AfterDroppingTheBackup, 2)]
    [InlineData(Cut.AfterMovingTheFileToTheBackup, 2)]
    [InlineData(Cut.AfterTheReplacement, 3)]
    public void A_commit_that_is_cut_off_leaves_the_old_or_the_new_progress_whole(Cut cut, int expected)
    {
        // Two sessions leave 2 in the file and 1 in the backup. The third is cut off, so the next
        // start finds 2, or 3 once the replacement is complete.
        Play(1);
        Play(2);
        Play(3, new CutDisk { At = cut });

        using var next = Launch();
        // Both keys are written with the same amount, so unequal values would reveal a mixture of
        // two commits.
        Assert.Equal((expected, expected), (next.Saves.Load<int>("paid"), next.Saves.Load<int>("received")));
    }

    [Fact]
    public void Any_truncated_or_garbled_file_is_set_aside_and_the_backup_takes_its_place()
    {
        Play(1);
        Play(2);
        var (good, backup) = (File.ReadAllBytes(SavePath), File.ReadAllBytes(SavePath + ".bak"));

        // Cuts the file off at a random byte, down to an empty file, or inverts that one byte. The
        // samples share one folder, so they must run on a single thread.
        Gen.Select(Gen.Int[0, good.Length - 1], Gen.Bool).Sample((at, truncate) =>
        {
            byte[] damaged = truncate ? good[..at] : [.. good[..at], (byte)~good[at], .. good[(at + 1)..]];
            File.WriteAllBytes(SavePath, damaged);
            // The launch of the previous sample has changed the files, so the backup is put back
            // each time.
            File.WriteAllBytes(SavePath + ".bak", backup);
            using (var next = Launch())
                Assert.Equal(1, next.Saves.Load<int>("paid"));
            // Earlier samples leave their own files set aside here, so one of them has to match
            // this damage.
            Assert.Contains(scratch.GetFiles("GUE.sav.unreadable-*"), file => File.ReadAllBytes(file.FullName).SequenceEqual(damaged));
        }, iter: 25, threads: 1);
    }

    [Fact]
    public void An_unencrypted_file_is_read_and_then_encrypted()
    {
        File.WriteAllText(SavePath, """{ "paid": 7 }""");
        // Nothing is saved in this session, so opening and closing must be enough to encrypt the
        // file.
        Launch().Dispose();

        Assert.DoesNotContain("paid", File.ReadAllText(SavePath));
        using var next = Launch();
        Assert.Equal(7, next.Saves.Load<int>("paid"));
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_the_progress_is_written_when_there_is_room()
    {
        var (disk, reports) = (new CutDisk(), 0);
        using (var folder = Launch(disk))
        {
            folder.Saves.CommitFailed += _ => reports++;
            disk.At = Cut.HalfWayThroughTheDraft;
            folder.Saves.Save("paid", 5);
            folder.Saves.Flush();
            // The second attempt fails in the same way but must not be reported again.
            folder.Saves.Flush();
            // There is room again, and leaving the block disposes the folder, which writes the
            // progress still waiting.
            disk.At = null;
        }

        using var next = Launch();
        Assert.Equal((1, 5), (reports, next.Saves.Load<int>("paid")));
    }

    /// <summary>
    /// Covers empty content, JSON without the "paid" key, JSON that is no object, a web page and
    /// JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"error":"try later"}""")]
    [InlineData("[1]")]
    [InlineData("<html>Sign in to the network</html>")]
    [InlineData("""{"paid":""")]
    public void Content_that_is_no_save_replaces_nothing(string content)
    {
        Play(4);
        using var folder = Launch();

        Assert.False(folder.Saves.TryReplace(Encoding.UTF8.GetBytes(content), "paid"));
        Assert.Equal(4, folder.Saves.Load<int>("paid"));
    }

    [Fact]
    public void A_second_game_on_the_folder_is_turned_away_until_the_first_has_quit()
    {
        using (Launch())
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => Launch()).Message);
        Launch().Dispose();
    }

    /// <summary>
    /// The caller must dispose the folder, since it shuts out other launches until then. The name
    /// given to Open has to match SavePath.
    /// </summary>
    private DataFolder Launch(Disk? disk = null)
    {
        var folder = new DataFolder(scratch.FullName, disk ?? new Disk(durable: false));
        folder.Saves.Open("GUE");
        return folder;
    }

    private void Play(int amount, Disk? disk = null)
    {
        using var folder = Launch(disk);
        folder.Saves.Save("paid", amount);
        folder.Saves.Save("received", amount);
    }

    /// <summary>
    /// Acts as an ordinary disk while At is null.
    /// </summary>
    private sealed class CutDisk() : Disk(durable: false)
    {
        public Cut? At { get; set; }

        public override void Write(string path, byte[] content)
        {
            Step(Cut.BeforeTheDraft, () => { });
            Step(Cut.HalfWayThroughTheDraft, () => base.Write(path, content[..(content.Length / 2)]));
            base.Write(path, content);
        }

        public override void Replace(string draft, string path, string backup)
        {
            Step(Cut.AfterTheDraft, () => { });
            Step(Cut.AfterDroppingTheBackup, () => File.Delete(backup));
            // From here until the draft takes its place there is no main file, so the next start
            // depends on the backup.
            Step(Cut.AfterMovingTheFileToTheBackup, () => File.Move(path, backup, overwrite: true));
            base.Replace(draft, path, backup);
            Step(Cut.AfterTheReplacement, () => { });
        }

        /// <summary>
        /// At the chosen point it carries out what a real commit would have done by then, and
        /// throws. At other points it does nothing, and the base class does the work.
        /// </summary>
        private void Step(Cut cut, Action whatGetsDone)
        {
            if (At != cut)
                return;

            whatGetsDone();
            throw new IOException("No space left on device");
        }
    }
}
