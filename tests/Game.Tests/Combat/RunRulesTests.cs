/*
 * Checks single rules of a run in a headless game: stat scaling, rune and artifact bonuses,
 * critical hits, levels, the countdown, gold, dying mobs, hats and environments. Some tests hang
 * bare components on nodes in the scene, while others start a whole run from the menu. They set up
 * state, move the game on with Wait, Step or Press, and compare exact results. Where spawned mobs
 * could disturb a result, the SpawnManager node is switched off straight after StartRun.
 */
using ProgressionSystem;
using Tessaloom.Combat;
using Tessaloom.Combat.Damage;
using Tessaloom.Combat.Hud;
using Tessaloom.Combat.Level;
using Tessaloom.Combat.Loot;
using Tessaloom.Combat.Mobs;
using Tessaloom.Combat.Scenery;
using Tessaloom.Combat.Waves;
using Tessaloom.Harness;
using Tessaloom.Items.Equipment;
using Tessaloom.Items.Keepsakes;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Runes;
using Tessaloom.Items.Skins;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Feedbacks;
using Tessaloom.Theme;
using ZOreraveva;

namespace Tessaloom.Tests.Combat;

public sealed class RunRulesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and disposes it afterwards, so
    /// changes made to inventories, run variables or the scene belong to one test's game.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The scaling methods are called with a base of 100, so an expected value reads as a
    /// percentage: 286 for minions in chapter 3, stage 2 means 2.86 times the base. The two Hunt
    /// rows differ only in stage, and there only the minion stat moves, from 140 to 168.
    /// </summary>
    [Fact]
    public void Stats_grow_by_mode_chapter_and_stage()
    {
        (GameModeTypes Mode, int Chapter, int Stage, float Boss, float Minion, float Shot, float Speed, float Weapon)[] cases =
        [
            (GameModeTypes.MainCampaign, 1, 1, 100, 100, 100, 100, 100),
            (GameModeTypes.MainCampaign, 3, 2, 360, 286, 300, 100, 210),
            (GameModeTypes.Hunt, 1, 1, 252, 140, 100, 120, 120),
            (GameModeTypes.Hunt, 1, 2, 252, 168, 100, 120, 120),
            (GameModeTypes.BossesBattle, 1, 1, 252, 168, 100, 120, 120),
            (GameModeTypes.VentureExploration, 3, 2, 100, 100, 100, 100, 100),
        ];
        var chosen = RunVariables.Current;
        foreach (var row in cases)
        {
            GameMode.Instance.CurrentGameMode = row.Mode;
            // Modes keep their chapter and stage in separate variables. Setting them together lets
            // a row be tried whatever its mode, and leaves no value behind from the row before.
            chosen.CampaignChapter.Value = chosen.HuntChapter.Value = chosen.BossesBattleChapter.Value = row.Chapter;
            chosen.CampaignStage.Value = chosen.HuntDifficultyLevel.Value = row.Stage;
            // Weapon damage also gains 5 percent of the non-critical menu damage. That part
            // depends on the equipment worn, so it is worked out here rather than written into the
            // table; VentureExploration gets none of it.
            var share = row.Mode == GameModeTypes.VentureExploration
                ? 0
                : DamageScaling.PLAYER_MenuPrimaryWeaponFullDamage(false) * 0.05f;
            Assert.Equal(row.Boss, DamageScaling.ENEMY_BossProgressionScaledStat(100), 0.01f);
            Assert.Equal(row.Minion, DamageScaling.ENEMY_MinionProgressionScaledStat(100), 0.01f);
            Assert.Equal(row.Shot, DamageScaling.ENEMY_ProgressionScaledDamage(100), 0.01f);
            Assert.Equal(row.Speed, DamageScaling.ENEMY_ProgressionScaledStatMoveSpeed(100), 0.01f);
            Assert.Equal(row.Weapon + share, DamageScaling.PLAYER_ProgressionScaledDamage(100), 0.01f);
        }
    }

    [Fact]
    public void Runes_round_down_and_critical_rates_combine_as_chances()
    {
        // With one point per level, the rune's level is its bonus. Attack 7 raised by 15 percent
        // is 8.05, which rounds down to the 8 expected below.
        SetRune(RuneIds.Attack, 7);
        SetRune(RuneIds.AttackBoost, 15);
        SetRune(RuneIds.Health, 40);
        var artifacts = ArtifactsInventoryManager.Instance.ArtifactsInventory.Content;
        // The same artifact fills two slots, so its effects count twice. Two critical rates of 50
        // leave a 0.5 * 0.5 chance of missing both, hence 75 and not 100, while the two critical
        // damages of 10 simply add up to 20.
        artifacts[0] = artifacts[1] = new ArtifactItem(Catalogue.All<ArtifactItemObject>()[0])
        {
            ArtifactEffects =
                [new(ArtifactItemEffect.EffectType.CriticalRate, 50), new(ArtifactItemEffect.EffectType.CriticalDamage, 10)],
        };

        var equipment = DamageScaling.PLAYER_MenuEquipmentInventoryFullDamage();
        Assert.Equal(equipment + 8, DamageScaling.PLAYER_MenuPrimaryWeaponFullDamage(critical: false));
        // 28 is the 8 from the runes plus the 20 critical damage from the artifacts.
        Assert.Equal(equipment + 28, DamageScaling.PLAYER_MenuPrimaryWeaponFullDamage(critical: true));
        Assert.Equal(75, DamageScaling.PLAYER_BonusStatsFromArtifacts().CriticalRate);
        game.StartRun();
        var withoutRunes = RunRules.Current.PlayerHealth + DamageScaling.PLAYER_BonusHealthFromAllEquipments();
        Assert.Equal(withoutRunes + 40, game.PlayerHealth.CurrentHealth);

        static void SetRune(string id, int value)
        {
            // Single throws if the id is missing or listed twice, so a changed rune catalogue
            // fails here and not in a later sum. A new VariableIntObject is assigned, so no value
            // shared with other runes is written to.
            var rune = RunesInventoryManager.Instance.RunesInventory.Items.OfType<RuneItem>().Single(item => item.ItemID == id);
            (rune.Level, rune.UpgradeStatPerLevel) = (value, new VariableIntObject { Value = 1 });
        }
    }

    /// <summary>
    /// Two blades touch the same mob, one with a critical rate of 100 and one with 0, so chance
    /// plays no part. Health drops by 13 in each of the two waits, 100 to 87 to 74, with one
    /// critical hit each time. The blades set no base damage, so these numbers also depend on the
    /// default of DamageOnTouchCritical.
    /// </summary>
    [Fact]
    public void A_critical_hit_shuts_out_only_its_own_attacker()
    {
        var (mob, crits) = (new Node(), 0);
        mob.Add(new CircleCollider { Layer = Layers.Enemies });
        var health = mob.Add(new SpecificInvulnerabilityHealth { InitialHealth = 100, MaximumHealth = 100 });
        health.DamageCriticalMMFeedbacks = mob.Add(new FeedbackPlayer(new ActionFeedback(_ => crits++)));
        game.World.Scenes.Root.AddChild(mob);
        foreach (var rate in (float[])[100, 0])
        {
            var blade = mob.AddChild(new Node());
            blade.Add(new CircleCollider());
            blade.Add(new DamageOnTouchCritical { TargetLayerMask = Layers.Enemies, CriticalRate = rate, CriticalDamage = 3 });
        }

        game.Wait(0.4f);
        Assert.Equal((87, 1), (health.CurrentHealth, crits));
        game.Wait(0.3f);
        Assert.Equal((74, 2), (health.CurrentHealth, crits));
    }

    [Fact]
    public void Every_level_gained_is_announced_up_to_the_last()
    {
        // Experience starts at 999 to show that resetProgression clears it: if it were kept, the
        // 269 added later would not end exactly on level 4.
        var (experience, level, heard) = (new IntVariable(999), new IntVariable(), new List<int>());
        var curve = new LevelValueCurveVariable();
        var progression = new ProgressionSystem.Progression(experience, level, curve);
        progression.StartTracking(resetProgression: true);
        // Subscribing after StartTracking keeps changes made by the reset out of the list.
        level.Changed += () => heard.Add(level.Value);

        // 269 is the sum of the first three level costs, so one gain crosses three levels and
        // leaves 0 towards the next, which costs 207. The levels between must be announced too,
        // not just the one reached.
        experience.Add(269);
        Assert.Equal([2, 3, 4], heard);
        Assert.Equal((0, 207), (progression.LevelExperience, progression.NextLevelExperience));
        experience.Add(1_000_000);
        // Level 100 is the last. A cost of 0 for the next level marks that there is none, however
        // much experience is left over.
        Assert.Equal((100, 0), (level.Value, progression.NextLevelExperience));
    }

    [Fact]
    public void The_experience_bar_slides_within_a_level_and_is_full_at_once_at_the_last()
    {
        var experience = new IntVariable();
        var progression = new ProgressionSystem.Progression(experience, new IntVariable(), new LevelValueCurveVariable());
        progression.StartTracking(resetProgression: true);
        var bar = Ui.Canvas(game.World.Scenes.Root, CanvasOrder.Overlay - 1).AddChild(Ui.Bar(Palette.Mint, 56));
        bar.Add(new ExperienceProgressBar { Progression = progression });

        experience.Add(progression.NextLevelExperience / 2);
        game.Step();
        // The target is about half a bar, yet after one step the value is still at most 0.1, which
        // shows that it slides and does not jump.
        Assert.InRange(bar.Value, 0.01f, 0.1f);
        experience.Add(1_000_000);
        game.Step();
        // At the last level a single step has to fill the bar, with no slide.
        Assert.Equal(1, bar.Value);
    }

    [Fact]
    public void The_timer_counts_steps_pins_its_end_and_shows_total_minutes()
    {
        var (label, steps, ends) = (Tessaloom.Theme.Ui.Text(""), 0, 0);
        // CountdownTo lies above CountdownFrom, so this timer runs upwards, for 3.4 seconds.
        var timer = game.World.Scenes.Root.Add(new KeshMMCountdown { CountdownFrom = 3722, CountdownTo = 3725.4f, Text = label });
        timer.Floors.Add(new MMCountdownFloor(1, () => steps++));
        timer.CountdownCompleteEvent += () => ends++;
        game.Wait(5);
        // The wait of 5 seconds overshoots the end, yet the time stays at 3725.4 and the end is
        // announced once. Three whole seconds fit into 3.4, hence 3 steps. The label shows 62
        // minutes because 3725 seconds are 62 * 60 + 5.
        Assert.Equal((3725.4f, "62:05", 3, 1), (timer.CurrentTime, label.Text, steps, ends));

        Span<char> text = stackalloc char[32];
        // Write returns the number of characters used, which cuts the buffer to length. Minutes
        // stay a total even beside the hours, so 3725.5 gives 01 and 62, not 01 and 02.
        Assert.Equal("01:62:05.500", new string(text[..new ClockFace(Hours: true, Milliseconds: true).Write(3725.5f, text)]));
    }

    [Fact]
    public void A_full_floor_loses_no_gold_and_all_of_it_flies_to_the_player()
    {
        game.StartRun();
        game.Find<SpawnManager>().Node.Active = false;
        for (var i = 0; i < 1000; i++)
        {
            // Tuple assignment works from left to right, so a coin is in place before it becomes
            // active. With 1000 coins worth 3 each, the total has to be 3000; the test checks the
            // value collected, not how many coins lie on the floor.
            var coin = LootSupply.Instance.Gold(3);
            (coin.Position, coin.Active) = (game.Player.Node.Position + game.World.Random.InsideCircle(1.5f), true);
        }

        game.Wait(2);
        Assert.Equal(3000, RunVariables.Current.GoldEarned.Value);
    }

    [Fact]
    public void A_mob_killed_in_mid_flicker_fades_away_and_comes_back_as_new()
    {
        game.StartRun();
        game.Find<SpawnManager>().Node.Active = false;
        var mob = Catalogue.All<EnemyItemObject>().First(enemy => enemy.IsMinion).PrefabClone().Build();
        mob.LocalPosition = new Vector2(0, 30);
        var figure = game.World.Scenes.Root.AddChild(mob).FindBelow<RigRenderer>()!;
        // The damage far exceeds any health, and the tint is read before time moves on, so death
        // comes while the hit colour still shows.
        mob.Get<SpecificInvulnerabilityHealth>().Damage(1e6f, null);
        Assert.NotEqual(Color.White, figure.Rig!.Color);

        // The duration is read after the kill, from the animation then playing. 0.4 seconds past
        // its end the figure is hidden but the node still active; 0.2 seconds later the node is
        // off as well.
        game.Wait(figure.Rig.Animation.Duration + 0.4f);
        Assert.Equal((true, false), (mob.Active, figure.Enabled));
        game.Wait(0.2f);
        Assert.False(mob.Active);
        mob.Active = true;
        // Switching the node on again must undo what death left behind: the hidden figure, the
        // tint and the animation.
        Assert.Equal((true, Color.White, "WALKING"), (figure.Enabled, figure.Tint * figure.Rig.Color, figure.Rig.Animation.Name));
    }

    [Fact]
    public void A_lifespan_drains_to_death_and_a_delayed_object_gives_notice_before_it_returns()
    {
        var (ember, notices) = (new Node(), 0);
        // DestroyOnDeath is off so that death leaves the node active, and only the delayed object
        // can switch it off.
        var health = ember.Add(new Health { DestroyOnDeath = false });
        ember.Add(new HealthLifespan { LifespanInSeconds = 1 });
        ember.Add(new MMPoolableObjectWithDelay { LifeTime = 1, DelayBeforeDisable = 1 }).ExecuteOnPreDisable += () => notices++;
        game.World.Scenes.Root.AddChild(ember);

        // The checks fall at 0.9, 1.1 and 2.1 seconds. Death and the notice come after 1 second,
        // and the node goes off one further second later, without a second notice.
        foreach (var (seconds, expected) in new[] { (0.9f, (false, 0, true)), (0.2f, (true, 1, true)), (1, (true, 1, false)) })
        {
            game.Wait(seconds);
            Assert.Equal(expected, (health.IsDead, notices, ember.Active));
        }
    }

    [Fact]
    public void A_two_sided_hat_faces_right_in_the_menu_and_follows_every_turn_in_a_run()
    {
        var hat = Catalogue.All<SkinItemObject>().Select(skin => skin.GetMMInventoryItem()).First(item => item is SkinVornHatItem
        {
            HasLeftRightSprites: true,
        });
        game.Tap("Gear tab");
        SkinsInventoryManager.Instance.Wear(hat);
        var figure = game.Find<CharacterSetupInventoryListener>().Node.FindBelow<SpineSkinApplicator>()!;
        Assert.Equal(SkinPart.Hat.Entry(hat.ItemID + "-r"), figure.SkinEntries[^1]);

        game.StartRun();
        game.Find<SpawnManager>().Node.Active = false;
        // The entries are fetched once and filtered again after each key press, so the applicator
        // has to update this same collection for the test to see a turn.
        var worn = game.Player.Node.FindBelow<SpineSkinApplicator>()!.SkinEntries;
        foreach (var (key, side) in ((Key, string)[])[(Key.Left, "-l"), (Key.Right, "-r"), (Key.Left, "-l")])
        {
            game.Press(key, 0.25f);
            // A two-sided hat adds two entries, the plain one and then the one for the side faced.
            // The slice drops the 10 characters of "Build Hat/".
            Assert.Equal(
                [hat.ItemID, hat.ItemID + side], worn.Where(entry => entry.StartsWith("Build Hat/")).Select(entry => entry[10..]));
        }
    }

    [Fact]
    public void Every_environment_has_a_floor_and_obstacles_however_far_one_walks()
    {
        game.StartRun();
        game.Find<SpawnManager>().Node.Active = false;
        var (map, found) = (game.Find<LevelMap>(), new List<Collider>());
        foreach (var environment in Enum.GetValues<LevelMap.Map>())
        {
            map.CurrentLevelMap = environment;
            map.SetMap();
            // Multiplying by the enum value puts each environment at a different distance from the
            // start. Camera and player move together, since the floor is checked in what is drawn
            // and the obstacles around the player.
            game.World.Stage.Camera!.Node.Position = game.Player.Node.Position = new Vector2(-37, 91) * (int)environment;
            game.Step(2);
            game.World.Physics.Overlap(Shape.Circle(game.Player.Node.Position, 16), Layers.Obstacles, found);
            var hasFloor =
                game.World.Draw().Quads.ToArray().Any(quad => quad.Picture is Sprite sprite && sprite.Name.Contains("/floor-"));
            // Void is the exception and must have neither floor nor obstacles.
            Assert.Equal((environment != LevelMap.Map.Void, environment != LevelMap.Map.Void), (hasFloor, found.Count > 0));
        }
    }
}
