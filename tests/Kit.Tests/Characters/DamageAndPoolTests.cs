/*
 * Checks how damage, death, pooling and lifetimes behave over time, using small scenes built in a
 * Room. Each test puts nodes with a few components into the room, lets simulated seconds pass with
 * Wait, and then reads health, position or the active state. The expected numbers are chosen so
 * that a wrong count of hits or a timer that was not reset gives a different result.
 */
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Pooling;

namespace Tessaloom.Kit.Tests.Characters;

public sealed class DamageAndPoolTests : IDisposable
{
    private readonly Room room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void A_passive_crowd_hurts_the_one_who_senses_it_once_a_window()
    {
        var health = new Health { InitialHealth = 100, MaximumHealth = 100 };
        // Only the player's collider is given Senses here; the enemies are passive and get just a
        // layer, so contact has to be found from the player's side.
        room.Put(Vector2.Zero, new CircleCollider { Layer = Layers.Player, Senses = Layers.Enemies }, health);
        for (var i = 0; i < 5; i++)
            room.Put(Vector2.Zero, new CircleCollider { Layer = Layers.Enemies },
                new DamageOnTouch { TargetLayerMask = Layers.Player, Passive = true });

        room.Wait(1.2f);
        // The loss of 30 is for the crowd as a whole. Were the five enemies counted separately, it
        // would be several times larger.
        Assert.Equal(70, health.CurrentHealth);
    }

    [Fact]
    public void A_shot_that_dies_of_its_first_hit_hurts_only_one_of_a_pile()
    {
        var pile = Enumerable.Range(0, 3)
            .Select(_ => room.Put(Vector2.Zero, new CircleCollider { Layer = Layers.Enemies }, new Health())).ToList();
        // The shot has the default health, which one hit's cost of 10 uses up. All three mobs
        // overlap it at once, so its death has to stop the remaining hits within the same step.
        var shot = room.Put(Vector2.Zero, new CircleCollider(), new Health(),
            new DamageOnTouch { TargetLayerMask = Layers.Enemies, DamageTakenEveryTime = 10 });
        room.Wait(0.1f);

        Assert.False(shot.Active);
        Assert.Single(pile, mob => mob.Get<Health>().IsDead);
    }

    [Theory]
    [InlineData(0.5f, 80, 1)]
    [InlineData(0, 90, 2)]
    public void Typed_damage_is_resisted_and_freezes_all_but_the_immune_for_a_while(float share, float left, float walked)
    {
        var mob = room.Walker(Vector2.Zero, room.Put(new Vector2(50, 0)));
        var health = mob.Add(new Health { InitialHealth = 100, MaximumHealth = 100 });
        health.Resistances = new Dictionary<string, float> { ["Frost"] = share };
        mob.Add(new Character());

        // The plain 10 always lands, and the typed 20 is multiplied by the resistance: 100 - 10 -
        // 20 * 0.5 = 80, or 90 with a share of 0. The walker moves 2 units a second, so half a
        // second frozen leaves it at 1, while the immune one reaches 2.
        health.Damage(10, null, typed: [new TypedDamage("Frost", 20, 20) { MovementMultiplier = 0, Seconds = 0.5f }]);
        room.Wait(1);
        Assert.Equal(left, health.CurrentHealth);
        Assert.Equal(walked, mob.Position.X, 0.2f);
    }

    [Fact]
    public void An_interruption_ends_only_the_damage_over_time_that_it_names_and_may_end()
    {
        var health = room.Put(Vector2.Zero, new Health { InitialHealth = 999, MaximumHealth = 999 }).Get<Health>();
        // Damage of 1, 10 and 100 gives each series its own digit in the total. The interruptible
        // fire lands once before it is stopped, and the other two run their three repeats: 1 + 30
        // + 300 = 331.
        foreach (var (damage, interruptible, type) in new[] { (1, true, "Fire"), (10, false, "Fire"), (100, true, "Poison") })
            health.DamageOverTime(damage, null, 0, default, null, new Health.Repeats(3, 1, interruptible, type));

        room.Wait(0.5f);
        health.InterruptDamageOverTime("Fire");
        room.Wait(5);
        Assert.Equal(999 - 331, health.CurrentHealth);
    }

    [Fact]
    public void A_spawner_stops_at_the_pool_size_and_brings_the_dead_back_whole()
    {
        var mob = new Template("Mob", () => room.Put(Vector2.Zero, new CircleCollider(), new Health { DelayBeforeDestruction = 1 }));
        var pooler = new MultipleObjectPooler { Pool = [new PoolEntry(mob, 3)] };
        room.Put(Vector2.Zero, pooler, new TimedSpawner { MinFrequency = 0.1f, MaxFrequency = 0.1f });
        // At one spawn each 0.1 seconds, a full second leaves time for about ten, so the count of
        // 3 comes from the pool's limit.
        room.Wait(1);
        Assert.Equal(3, pooler.All.Count());

        var victim = pooler.All.First();
        victim.Get<Health>().Kill();
        // Death lasts for the 1 second of DelayBeforeDestruction. At 0.9 the body is still waiting
        // with its collider off; at 1.2 the delay and a further spawn interval have passed, so the
        // same node must be back with full health.
        room.Wait(0.9f);
        Assert.False(victim.Get<Collider>().Enabled);
        room.Wait(0.3f);
        Assert.Equal((true, true, 10, 3),
            (victim.Active, victim.Get<Collider>().Enabled, victim.Get<Health>().CurrentHealth, pooler.All.Count()));
    }

    [Fact]
    public void A_lifetime_does_not_carry_over_into_the_next_life()
    {
        var node = room.Put(Vector2.Zero, new PoolableObject { LifeTime = 1 });
        room.Wait(0.8f);
        node.Active = false;
        node.Active = true;
        // The two stretches add up to 1.6 seconds, past the lifetime of 1, so the node survives
        // only if its timer restarted on activation. The last 0.3 brings the second life to 1.1
        // and ends it.
        room.Wait(0.8f);
        Assert.True(node.Active);
        room.Wait(0.3f);
        Assert.False(node.Active);
    }
}
