/*
 * Checks that Preferences removes a purged key from disk without a separate save, while other keys
 * survive.
 */
namespace Tessaloom.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vorn-");

    private string PreferencesPath => Path.Combine(scratch.FullName, "preferences.json");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void A_purged_key_is_gone_from_the_file_and_its_backup_at_once_and_the_rest_stays()
    {
        File.WriteAllText(PreferencesPath, """{ "secret": "hunter2", "MusicToggle": "0" }""");
        // The backup starts with the same secret, so clearing just the main file would fail the
        // test.
        File.Copy(PreferencesPath, PreferencesPath + ".bak");
        var preferences = new Preferences(PreferencesPath, new Disk(durable: false));

        preferences.Purge("secret");

        Assert.All(new[] { PreferencesPath, PreferencesPath + ".bak" }, file => Assert.DoesNotContain("hunter2", File.ReadAllText(file)));
        // A fresh instance reads from disk, and the default of 1 tells a kept 0 from a lost key.
        Assert.Equal(0, new Preferences(PreferencesPath, new Disk(durable: false)).GetInt("MusicToggle", 1));
    }
}
