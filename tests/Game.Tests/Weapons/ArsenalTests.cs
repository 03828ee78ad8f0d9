/*
 * Puts the weapons through short fights in a headless game: damage by level, shot patterns,
 * aiming, allocation, and stopping or resting when the level or the player ends. TryOut begins a
 * fight with the weapon under test, and Arm raises its stars while it goes on. Targets are a
 * PracticeCrowd, where the total damage matters, or a Dummy that stands still, where one mob's
 * health is measured. Time passes just through Step, Wait and WaitUntil, so the order of arming,
 * placing targets and waiting decides what is measured.
 */
using Tessaloom.Combat.Damage;
using Tessaloom.Combat.Weapons;
using Tessaloom.Combat.Weapons.LevelUp;
using Tessaloom.Combat.Weapons.Targeting;
using Tessaloom.Harness;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Events;
using Tessaloom.Kit.Pooling;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Tests.Weapons;

public class ArsenalTests
{
    /// <summary>
    /// The names come from the driver's own list, so a weapon added there is covered by both tests
    /// that use this data.
    /// </summary>
    public static TheoryData<string> EveryWeapon => [.. ArsenalDriver.WeaponIds];

    [Theory]
    [MemberData(nameof(EveryWeapon))]
    public void A_weapon_hurts_at_every_level_and_stops_when_the_level_is_won(string id)
    {
        using var game = HeadlessGame.AtMenu();
        var weapon = game.TryOut(id);
        var crowd = PracticeCrowd.Gather(game, size: 30, health: 1e5f);
        var hardestHits = new float[5];
        // Hits are filed under the level the weapon has when they land. A late shot from the level
        // before can thus count for the next one.
        game.World.Events.Listen<DamageTakenEvent>(
            hit => hardestHits[weapon.UpgradeLevel] = Math.Max(hardestHits[weapon.UpgradeLevel], hit.DamageCaused), crowd);

        // Stars run from 1 to 5 and UpgradeLevel from 0 to 4, which is also the range of the
        // array's index.
        for (var stars = 1; stars <= 5; stars++)
        {
            Assert.Equal(stars - 1, game.Arm(id, stars).UpgradeLevel);
            game.Wait(6);
        }

        Assert.All(hardestHits, hit => Assert.True(hit > 0));
        Assert.True(hardestHits[4] > hardestHits[0] * 1.4f, $"its hits went only from {hardestHits[0]} to {hardestHits[4]}");

        // What was in the air or burning may finish. The crowd still presses, so a weapon left running would show.
        EngineEvent.Trigger(EngineEventTypes.LevelComplete);
        // Five seconds let the leftovers run out; the six after that must add no damage at all.
        game.Wait(5);
        var before = crowd.DamageTaken;
        game.Wait(6);
        Assert.True(weapon.WeaponStopped);
        Assert.Equal(before, crowd.DamageTaken);
    }

    [Theory]
    [MemberData(nameof(EveryWeapon))]
    public void Once_its_pool_has_grown_a_weapon_makes_no_garbage(string id)
    {
        using var game = HeadlessGame.AtMenu();
        var weapon = game.TryOut(id, stars: 5);
        PracticeCrowd.Gather(game, size: 10, health: 1e5f);
        // The long wait lets the pool reach its full size, as growing it allocates.
        game.Wait(20);
        var firing = BytesPerFrame();
        // Switching the weapon off and measuring again gives what the rest of the game allocates.
        // The difference is the weapon's share, and it may be negative, hence the open lower
        // bound.
        weapon.Node.Active = false;

        // The slack is for the blades, which start a few tweens in each cycle.
        Assert.InRange(firing - BytesPerFrame(), long.MinValue, weapon is ShurikenArenaWeapon ? 12 : 2);

        // The whole division drops fractions: fewer than 600 bytes over the 600 frames count as 0
        // per frame.
        long BytesPerFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(600);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / 600;
        }
    }

    [Theory]
    [InlineData("FrostRing", 10, 36)]
    [InlineData("SparkSpiral", 12, 30)]
    [InlineData("DragonBreath", 5, 16)]
    [InlineData("Scattergun", 4, 10)]
    [InlineData("TwinPrism", 2, 180)]
    public void A_pattern_spaces_its_shots_evenly(string id, int count, float degreesApart)
    {
        using var game = HeadlessGame.AtMenu();
        var weapon = game.TryOut(id);
        game.Wait(2);
        Dummy.At(game, new Vector2(-2, 1));
        var shots = Dummy.Record(game, weapon, count);

        // The remainder brings a difference into -180 to 180, so a step from 350 to 26 degrees
        // counts as 36 and not -324. The absolute value accepts either direction of turning.
        Assert.All(shots.Zip(shots.Skip(1)), pair =>
            Assert.Equal(degreesApart, Math.Abs(float.Ieee754Remainder(pair.Second.Angle() - pair.First.Angle(), 360)), 0.1f));
        // Fans such as 5 * 16 = 80 degrees have a middle, which the sum of the first and last shot
        // points along; it must lie towards the mob. Full rings such as 10 * 36 = 360 have none.
        if (degreesApart * count < 360)
            Assert.Equal(new Vector2(-2, 1).Angle(), (shots[0] + shots[^1]).Angle(), 6f);
    }

    [Fact]
    public void The_aim_takes_the_nearest_mob_in_sight_and_moves_on_at_its_death()
    {
        using var game = HeadlessGame.AtMenu();
        // The gap outlasts the test, so repeated fire cannot kill the nearest mob before the test
        // does.
        game.TryOut("Blaster").TimeBetweenUses = 100;
        // From the origin the mobs are 1.6, 2.2 and 3 away. The wall at height 0.9 stands before
        // the nearest, so the second has to be chosen.
        var (hidden, near, far) = (Dummy.At(game, new(0, 1.6f)), Dummy.At(game, new(-2.2f, 0)), Dummy.At(game, new(0, -3)));
        game.World.Scenes.Root.AddChild(new Node { LocalPosition = new(0, 0.9f) })
            .Add(new BoxCollider { Layer = Layers.Obstacles, Size = new(2, 0.2f) });
        game.Wait(0.6f);
        Assert.Equal([false, true, false], new[] { hidden, near, far }.Select(IsMarked));
        Assert.False(game.Player.Orientation2D!.IsFacingRight);
        Assert.True(near.CurrentHealth < near.MaximumHealth);

        near.Kill();
        game.Step();
        Assert.Equal([false, false, true], new[] { hidden, near, far }.Select(IsMarked));

        static bool IsMarked(Health mob) => mob.Node.FindBelow<IsTargetIndicator>()!.Indicator!.Active;
    }

    // The equipment deals 20 to 130 by grade; a level-up weapon gets a twentieth of that on top of its own damage.
    [Theory]
    [InlineData("Blaster", 3)]
    [InlineData("Wand", 5)]
    [InlineData("AnvilToss", 2)]
    public void A_primary_weapon_deals_the_equipments_damage_and_the_others_their_own(string id, int stars)
    {
        using var game = HeadlessGame.AtMenu();
        var weapon = game.TryOut(id, stars);
        var mob = Dummy.At(game, new(2, 0));
        game.WaitUntil(() => mob.CurrentHealth < mob.MaximumHealth);
        game.Step(3);

        var attack = DamageScaling.PLAYER_MenuPrimaryWeaponFullDamage(critical: false);
        // With an attack of 20 the AnvilToss would deal its own damage plus 1, the other two 20
        // times their multiplier.
        var expected = id == "AnvilToss" ? weapon.CurrentDamage + attack / 20 : attack * weapon.CurrentDamageMult;
        Assert.Equal(expected, mob.MaximumHealth - mob.CurrentHealth, 0.02f);
    }

    [Fact]
    public void Every_weapon_of_a_combo_gets_the_owner()
    {
        using var game = HeadlessGame.AtMenu();
        game.StartRun();
        // The second weapon on the node is the one examined, because a lookup that stops at the
        // first would miss it.
        var (node, second) = (new Node(), new Weapon());
        node.Add(new ArenaWeapon());
        node.Add(second);
        game.Find<CharacterHandleWeaponAbilities>().InstantiateNewWeapon(new Template("Combo", () => node), setAim: false);
        Assert.Same(game.Player, second.Owner);
    }

    [Fact]
    public void A_third_blade_joins_at_once_and_all_come_home()
    {
        using var game = HeadlessGame.AtMenu();
        var weapon = (ShurikenArenaWeapon)game.TryOut("Shuriken");
        game.Wait(1);
        // The upgrade comes while two blades are already out, so the third has to join a cycle
        // under way.
        game.Arm("Shuriken", 2);
        game.Wait(0.6f);
        var blades = weapon.Shurikens.Where(blade => blade.Active).Select(blade => blade.LocalPosition).ToList();
        Assert.Equal(3, blades.Count);
        // Three places spread evenly round a circle add up to zero; uneven gaps would leave a
        // remainder.
        Assert.Equal(0, blades.Aggregate(Vector2.Add).Length(), 0.01f);
        Assert.All(blades, blade => Assert.Equal(weapon.Offset, blade.Length(), 0.01f));

        game.WaitUntil(() => weapon.Shurikens.All(blade => !blade.Active), 6);
        game.WaitUntil(() => weapon.Shurikens.Count(blade => blade.Active) == 3, 2);
    }

    [Fact]
    public void A_generated_blow_hurts_only_while_it_is_out_and_a_second_use_does_not_prolong_it()
    {
        using var game = HeadlessGame.AtMenu();
        // The Blaster is switched off so that any damage comes from the club.
        game.TryOut("Blaster").Node.Active = false;
        var mob = Dummy.At(game, new(1.2f, 0));
        var weapon = game.Player.Node.AddChild(new Node("Club")).Add(new MeleeArenaWeapon
        {
            ArenaWeapon = new ZOreraveva.ArenaWeaponObject { EquippableWeapon = null! },
            TargetLayerMask = Layers.Enemies,
            InitialDelay = 0.2f,
            ActiveDuration = 0.3f,
            InvincibilityDuration = 0.2f,
        });
        weapon.Initialization();
        weapon.WeaponUse();
        game.Wait(0.15f);
        Assert.Equal(mob.MaximumHealth, mob.CurrentHealth);

        // This brings the time to 0.4, inside the blow's span from 0.2 to 0.5. If the second use
        // started another blow or stretched this one, the damage could pass the expected 20.
        game.Wait(0.25f);
        weapon.WeaponUse();
        game.Wait(2);
        Assert.Equal(20, mob.MaximumHealth - mob.CurrentHealth);
    }

    [Theory]
    [InlineData("Blaster")]
    [InlineData("Shuriken")]
    [InlineData("ForceField")]
    [InlineData("SpringGlove")]
    public void A_weapon_rests_while_the_player_is_down_and_fights_on_after_a_revive(string id)
    {
        using var game = HeadlessGame.AtMenu();
        game.TryOut(id);
        game.Wait(1);
        game.Player.Health!.Kill();
        // The mob arrives after the death, so hits from before it cannot blur the result.
        var mob = Dummy.At(game, new(1.45f, 0));
        game.Wait(3);
        Assert.Equal(mob.MaximumHealth, mob.CurrentHealth);

        game.Level.Retry();
        game.WaitUntil(() => mob.CurrentHealth < mob.MaximumHealth);
    }
}
