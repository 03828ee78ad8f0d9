using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Arcade;
using FishingMiniGame;
using Microsoft.Extensions.Time.Testing;
using Tessaloom.Achievements;
using Tessaloom.Backend;
using Tessaloom.Backend.Sqlite;
using Tessaloom.Engine.Storage;
using Tessaloom.Harness;
using Tessaloom.Online.Cloud;
using Tessaloom.Progression.Cave;
using Tessaloom.Progression.FreeGems;
using Tessaloom.Progression.Modes;
using Tessaloom.Progression.RewardTracks;
using Tessaloom.Rooms;
using Venture;
using ZOreraveva;

namespace Tessaloom.Tests.Saving;

/// <summary>
/// These know no list of records. They make every lasting manager write what it holds in memory and compare the whole
/// save, so a record is covered as soon as its manager has one of the usual save methods.
/// </summary>
public sealed class WholeSaveTests
{
    private static readonly string[] SaveMethods = ["SaveDataToLocal", "Save", "SaveAchievements"];

    // Every load after the first stamps these with what is running: they are not progress.
    private static readonly string[] Stamps =
        ["firstInstallVersion", "gameVersion", "storeGPS", "IsInitialPlatformSet", "IsAndroid", "IsiOS", "IsEditor", "LastUpdateTime"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_and_a_cloud_restore_give_back_every_record(bool played)
    {
        var folder = Directory.CreateTempSubdirectory("vorn-cloud-");
        using (var cloud = new SqliteBackend(BackendOptions.Throwaway(folder.FullName), new FakeTimeProvider(HeadlessGame.OrdinaryDay)))
        {
            // Under a test identifier every install is the same guest.
            GameOptions SameGuest(GameOptions options) =>
                options with { Backend = cloud, Settings = settings => settings with { ApplicationId = "vorn.test" } };

            JsonNode before;
            using (var game = HeadlessGame.AtMenu(configure: SameGuest))
            {
                if (played)
                    Play(game);
                before = InMemory(game);
                game.Restart();
                Assert.Empty(Differences(before, InMemory(game)));
            }

            using var newDevice = HeadlessGame.AtMenu(configure: SameGuest);
            Assert.Empty(Differences(before, InMemory(newDevice)));
        }

        folder.Delete(recursive: true);
    }

    /// <summary>To add one for a release, run these tests with VORN_NEW_SAVE set to its version. Never edit an old one.</summary>
    [Fact]
    public void Saves_of_earlier_versions_load_without_loss()
    {
        if (Environment.GetEnvironmentVariable("VORN_NEW_SAVE") is { } version)
        {
            using var game = HeadlessGame.AtMenu();
            Play(game);
            File.WriteAllText(Path.Combine(Fixtures(), version + ".json"), InMemory(game).ToJsonString() + "\n");
        }

        var files = Directory.GetFiles(Fixtures(), "*.json");
        Assert.NotEmpty(files);
        foreach (var old in files.Select(File.ReadAllBytes))
        {
            using var game = HeadlessGame.AtMenu();
            Assert.True(game.World.Saves.TryReplace(old));
            LootLockerFiles.Instance.LootLockerSaveGameToCloud(nameof(WholeSaveTests));
            game.Restart();

            Assert.Empty(Lost(JsonNode.Parse(old), InMemory(game)));
        }
    }

    private static string Fixtures([CallerFilePath] string source = "") => Path.Combine(Path.GetDirectoryName(source)!, "Fixtures");

    private static void Play(HeadlessGame game)
    {
        game.ClearStages(7);
        Assert.True(MainCampaignLootboxRewardsProgression.Instance.CollectReward(0, 0));
        Assert.True(MainCampaignLootboxRewardsProgression.Instance.CollectReward(0, 2));
        for (var level = 1; level <= 3; level++)
            PlayerGameModeHuntProgression.Instance.DifficultyLevelCleared(1, level);
        Assert.True(HuntModeLootboxRewardsProgression.Instance.CollectReward(0, 1));
        PlayerGameModeBossBattleProgression.Instance.DifficultyLevelCleared(1, 1);
        Assert.True(BossBattleModeLootboxRewardsProgression.Instance.CollectReward(0, 0));
        ArcadeFreeRewardsLootboxRewardsProgression.Instance.Collected(0, 0);
        Catalogue.All<EnemyItemObject>()[0].AddDeathCount(12);
        AchievementManager.Instance.AddProgress(AchievementManager.TotalKills, 12);
        FreeGemsTasksManager.Instance.TaskComplete("RateGame", 4);
        Items.Belongings.CollectSomeOfEverything();
        VornCaveManager.Instance.VornCaveData.VornCaveLevel = 2;
        ArcadeManager.Instance.ArcadeGamesData.Data_WhackADavadu.HitsNormal = 9;
        VentureManager.Arcade.MoonlightingMerchantPreConvo = true;
        VentureManager.Castle.MainStoryProgression.StageComplete(0, 0, 30);
        VentureManager.Castle.Save();
        FishingMiniGameManager.Instance.AddBait(Catalogue.All<FishBaitItemObject>()[0], 3, saveDataLocal: true);
    }

    private static JsonNode InMemory(HeadlessGame game)
    {
        // Found by type and not in the scene, so that one which the start-up forgot to load writes its defaults and is caught.
        foreach (var type in typeof(GameOptions).Assembly.GetTypes().Where(type => !type.IsAbstract))
        {
            var instance = type.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy);
            if (instance is not null && SaveMethods.Select(name => type.GetMethod(name, [])).OfType<MethodInfo>().FirstOrDefault() is { } save)
                save.Invoke(instance.GetValue(null), null);
        }

        return JsonNode.Parse(game.World.Saves.LoadRawBytes())!;
    }

    private static IEnumerable<string> Differences(JsonNode before, JsonNode after) =>
        Lost(before, after).Concat(Lost(after, before));

    /// <summary>The values of <paramref name="old"/> that have changed. A later version may add fields, and entries to lists.</summary>
    private static IEnumerable<string> Lost(JsonNode? old, JsonNode? now) => (old, now) switch
    {
        (JsonObject fields, JsonObject kept) =>
            fields.ExceptBy(Stamps, field => field.Key).SelectMany(field => Lost(field.Value, kept[field.Key])),
        (JsonArray list, JsonArray kept) => list.SelectMany((entry, index) => Lost(entry, Counterpart(entry, index, kept))),
        _ => JsonNode.DeepEquals(old, now) ? [] : [$"{(old ?? now)!.GetPath()}: {old?.ToJsonString()} became {now?.ToJsonString()}"],
    };

    private static JsonNode? Counterpart(JsonNode? entry, int index, JsonArray list) => (entry as JsonObject)?["GUID"] is { } guid
        ? list.FirstOrDefault(other => JsonNode.DeepEquals(other?["GUID"], guid))
        : list.ElementAtOrDefault(index);
}
