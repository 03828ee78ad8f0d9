/*
 * Assembles the arena for a run: camera, map, timer, level manager, weapons, menus, onboarding and
 * waves. Build makes the timer first, because the level manager, the HUD and the SpawnManager all
 * work with that one clock. Waves sets up the enemy spawners and the supply points, and
 * ChosenScript finds the wave script for the current mode, chapter and stage. Sizes and intervals
 * come from RunRules.Current, so the rules of the run must be in place before Build is called.
 */
using Tessaloom.Combat;
using Tessaloom.Combat.Hud;
using Tessaloom.Combat.Level;
using Tessaloom.Combat.Loot;
using Tessaloom.Combat.Player;
using Tessaloom.Combat.Scenery;
using Tessaloom.Combat.Waves;
using Tessaloom.Combat.Weapons.Cards;
using Tessaloom.Combat.Weapons.LevelUp;
using Tessaloom.Menus.Onboarding;
using Tessaloom.Progression.Chapters;

namespace Tessaloom.Rooms;

/// <summary>The arena of the campaign, the hunt and the boss battle.</summary>
internal static class GameRoom
{
    public static void Build(Node root)
    {
        var camera = root.AddChild(new Node("Camera"));
        camera.Add(new Camera { Size = RunRules.Current.CameraSize, Background = Palette.Night, FollowOffset = new Vector2(0, 0.3f) });
        root.AddChild(new Node("Map")).Add(new LevelMap());

        var managers = root.AddChild(new Node("Level"));
        // The clock label is created along with the timer and placed on the screen further down,
        // where timer.Text is passed to the menu layout.
        var timer = managers.Add(new KeshMMCountdown { CountdownFrom = 0, Text = HudLayout.Clock() });
        var level = managers.Add(new LevelManagerTessaloom { TimerCountdown = timer, PlayerPrefab = PlayerTemplate.Armed });

        root.AddChild(RunArsenal.Build());
        RunMenuLayout.Build(
            root, level, [timer.Text!, HudLayout.Tallies(), HudLayout.Strip()], WeaponLayouts.Held(), WeaponLayouts.Cards());
        root.AddChild(Waves(level, camera));
        OnboardingLayout.BuildForRun(root);
    }

    private static Node Waves(LevelManagerTessaloom level, Node camera)
    {
        var waves = new Node("Waves");
        // One ring makes the spawners for all its sides and is then added to the field itself, so
        // they belong to the same ring.
        var ring = new SpawnRing();
        for (var side = 0; side < SpawnRing.Sides; side++)
            waves.AddChild(ring.NewSpawner(side));

        var field = waves.AddChild(new Node("Field"));
        field.Add(ring);
        // The script is null in a mode that has no chapters.
        waves.Add(new SpawnManager { CurrentProgression = ChosenScript(), Timer = level.TimerCountdown, Level = level });
        waves.Add(new SpawnItemManager
        {
            SpawnInterval = RunRules.Current.SupplyInterval,
            SpawnPoints =
                [Supply(() => LootSupply.Instance.Roast()), Supply(() => LootSupply.Instance.Gold(RunRules.Current.PurseGold))],
        });
        return waves;

        // Adds the point to the field as well as returning it, so filling the SpawnPoints list
        // also puts the points in the scene. Loot appears around the camera, at a distance of 2.6
        // to 3.4.
        LootSpawnPoint Supply(Func<Node?> create) => field.Add(
            new LootSpawnPoint { SpawnPoint = camera, LootTable = [new(create)], SpawnRadius = (2.6f, 3.4f), AvoidObstacles = true });
    }

    /// <summary>
    /// Chapters and stages count from 1 and the lists from 0: chapter 2, stage 3 reads
    /// chapters[1].Stage[2]. Both numbers must therefore be at least 1.
    /// </summary>
    private static SpawnWaveObject? ChosenScript()
    {
        var run = GameMode.Instance;
        // The nullable type is written out so that the last arm can give null for the other modes.
        ChapterMode? mode = run.CurrentGameMode switch
        {
            GameModeTypes.MainCampaign => ChapterMode.Campaign,
            GameModeTypes.Hunt => ChapterMode.Hunt,
            GameModeTypes.BossesBattle => ChapterMode.BossBattle,
            _ => null,
        };
        var chapters = mode is null ? null : SpawnWaveChapterStageProgressionObject.Of(mode.Value).RuntimeProgression;
        return chapters?[run.CurrentChapter - 1].Stage[run.CurrentStage - 1].SpawnWave;
    }
}
