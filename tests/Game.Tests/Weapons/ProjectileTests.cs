/*
 * Fires projectiles in a headless game and checks what they hit, how they move and how they return
 * to their pool. The tests take a node from an ObjectPool built on the shot's template, hand it to
 * Fire, which sets it up and then activates it, and step the game until the result can be read. A
 * node that goes inactive counts as the end of its flight. The weapon made in the constructor is
 * shared by the shots of one test.
 */
using Tessaloom.Combat.Projectiles;
using Tessaloom.Combat.Projectiles.Templates;
using Tessaloom.Harness;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Pooling;
using Tessaloom.Kit.Weapons;
using ZOreraveva;

namespace Tessaloom.Tests.Weapons;

public sealed class ProjectileTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();
    private readonly Weapon weapon;

    public ProjectileTests()
    {
        weapon = game.TryOut("Blaster");
        weapon.Node.Active = false;
    }

    public void Dispose() => game.Dispose();

    // Twice from one pool, because a shot must forget its last flight.
    [Theory]
    [InlineData("BlasterBullet", 3, 1, 0)]
    [InlineData("CrossbowBolt", 3, 1, 1)]
    [InlineData("Boomerang", 1.5f, 2, 2)]
    [InlineData("Anvil", 3, 1, 1)]
    [InlineData("FireFlask", 3, 7, 7)]
    [InlineData("BouncingBomb", 2.4f, 1, 1)]
    public void A_shot_hits_as_often_as_it_should_and_returns_to_its_pool(string id, float distance, int onFirst, int onSecond)
    {
        // The pool holds one node and may not grow, so the second flight has to reuse the node of
        // the first.
        var pool = new ObjectPool(Catalogue.Get<ShotObject>(id).Template, 1);
        Health[] mobs = [Dummy.At(game, new(0, distance)), Dummy.At(game, new(0, distance + 0.7f))];
        var hits = new int[2];
        mobs[0].OnHit += () => hits[0]++;
        mobs[1].OnHit += () => hits[1]++;
        for (var flight = 1; flight <= 2; flight++)
        {
            var shot = Fire(pool.Take(canExpand: false)!, Vector2.Zero, Vector2.UnitY);
            game.WaitUntil(() => !shot.Node.Active, 3.9f);
            // One more second lets hits that land after the shot has gone be counted too. The
            // tallies are not reset between flights, so 7 hits a flight must read 14 after the
            // second.
            game.Wait(1);
            Assert.Equal([onFirst * flight, onSecond * flight], hits);
        }
    }

    [Fact]
    public void A_lob_comes_down_on_its_target_and_each_bounce_is_shorter()
    {
        var bomb = Build(Catalogue.Get<ShotObject>("BouncingBomb")).Get<FakeHeightProjectile>();
        var touches = new List<float>();
        bomb.OnGroundHitBounceContinuationEvent += () => touches.Add(bomb.Node.Position.Y);
        bomb.OnGroundHitEvent += () => touches.Add(bomb.Node.Position.Y);
        // The target is set before Fire because LandingPoint is read straight afterwards, with no
        // step between. The shot is aimed along X, yet it must land on the target at Y 4.
        bomb.Target = Dummy.At(game, new(0, 4)).Node;
        Fire(bomb.Node, Vector2.Zero, Vector2.UnitX);
        Assert.Equal(4, bomb.LandingPoint.Y, 0.01f);

        game.Wait(2);
        Assert.Equal(3, touches.Count);
        Assert.Equal(4, touches[0], 0.15f);
        // Each hop is about 0.6 of the one before, so the touches come near 4, 6.4 and 7.84: 2.4 /
        // 4 and 1.44 / 2.4 both give 0.6.
        Assert.Equal(0.6f, (touches[1] - touches[0]) / touches[0], 0.08f);
        Assert.Equal(0.6f, (touches[2] - touches[1]) / (touches[1] - touches[0]), 0.08f);
    }

    [Theory]
    [InlineData(true, 45)]
    [InlineData(false, 0)]
    public void A_homing_shot_turns_no_faster_than_it_may_and_flies_straight_without_a_player(bool playerLives, float turned)
    {
        if (!playerLives)
            game.Player.Health!.Kill();
        var data = new StraightShot { Sprite = Art.Sprite("weapons/shots/bullet"), Targets = Layers.Player, Homing = 90, Speed = 1 };
        var shot = Fire(Build(data), new(3, 0.1f), Vector2.UnitX);
        // Thirty steps of 1/60 second make half a second, in which 90 degrees a second allows a
        // turn of 45.
        game.Step(30);
        Assert.Equal(turned, Math.Abs(shot.Direction.Angle()), 2f);
    }

    [Fact]
    public void A_mine_that_nobody_treads_on_blinks_through_its_last_moments_and_goes_back_to_its_pool()
    {
        var mine = Fire(Build(Catalogue.Get<ShotObject>("LandMine")), new(3, 0), Vector2.UnitX).Node;
        var look = mine.FindBelow<SpriteRenderer>()!;
        var (hidden, shown, seconds) = (new List<float>(), new List<float>(), 0f);
        while (mine.Active)
        {
            game.Step();
            seconds += 1 / 60f;
            (look.Enabled ? shown : hidden).Add(seconds);
        }

        Assert.Equal(12, seconds, 0.05f);
        Assert.InRange(hidden.Count, 20, 60);
        Assert.InRange(hidden[0], 10.5f, 10.7f);
        // A visible frame shortly before the last hidden one proves that the mine blinks, and does
        // not just vanish once and stay hidden.
        Assert.Contains(shown, moment => moment > hidden[^1] - 0.3f && moment < hidden[^1]);

        Fire(mine, new(3, 0), Vector2.UnitX);
        // Blinking starts after 10.5 seconds at the earliest, so at 10.4 a reused mine must still
        // show steadily. Time left over from its first life would have it blinking or gone by now.
        game.Wait(10.4f);
        Assert.True(look.Enabled && mine.Active);
    }

    private static Node Build(ShotObject data) => new ObjectPool(data.Template, 1).Take(canExpand: false)!;

    private Projectile Fire(Node node, Vector2 from, Vector2 direction)
    {
        // Position, weapon and direction are all in place before the node is activated, so
        // whatever the shot does on waking already sees this flight's values.
        var shot = node.Get<Projectile>();
        node.Position = from;
        shot.SetWeapon(weapon);
        shot.SetDirection(direction);
        node.Active = true;
        return shot;
    }
}
