/*
 * Keeps one pool each for gems, coins and roasts. Gems and coins share the builder in Pool and the
 * Take that recycles, and each piece pays into its pool's run variable only when it is picked up.
 * Roasts bypass that: their pool starts empty and grows on demand. When a boss wave is cleared,
 * the coins on the ground fly to the player.
 */
using ProgressionSystem;
using Tessaloom.Combat.Effects;
using Tessaloom.Combat.Waves;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Feedbacks;
using Tessaloom.Kit.Pooling;

namespace Tessaloom.Combat.Loot;

/// <summary>The room's pools of experience, gold and healing. Each call gives an inactive object for a dropper to place.</summary>
public sealed class LootSupply : Singleton<LootSupply>
{
    private const int MostOfAKind = 240;

    /// <summary>
    /// Each number is the least worth for a look, in rising order because Treasure stops at the
    /// first that is too high: a gem of 7 passes 0 and 3 but not 10, so it is blue.
    /// </summary>
    private readonly ObjectPool gems =
        Pool(RunVariables.Current.Experience, "sfx/xp", Palette.Mint, (0, "gem"), (3, "gem-blue"), (10, "gem-great"));
    private readonly ObjectPool coins = Pool(RunVariables.Current.GoldEarned, "sfx/coin", Palette.Gold, (0, "coin"), (25, "purse"));
    private readonly ObjectPool roasts = new(new Template("Roast", BuildRoast), 0);
    private int recycled;

    public Node Experience(int worth) => Take(gems, worth);

    public Node Gold(int worth) => Take(coins, worth);

    public Node? Roast() => roasts.Take(canExpand: true);

    protected override void Awake()
    {
        base.Awake();
        Listen<WaveProgressionEvent>(notice =>
        {
            // A boss's hoard falls in the last moments of a run, with no time left to walk to it.
            if (notice.EventType == WaveProgressionEventTypes.BossWaveCleared)
                After(0, GatherGold);
        });
    }

    private static ObjectPool Pool(IntVariable tally, string sound, Color color, params (int From, string Id)[] looks)
    {
        // Made once for each pool and shared by its pieces.
        var sprites = Array.ConvertAll(looks, look => (look.From, Art.Sprite($"run/{look.Id}")));
        var sparkle = RunEffects.Sparkle(color);
        return new ObjectPool(new Template(looks[0].Id, Build), MostOfAKind);

        Node Build()
        {
            var node = Lying(sprites[0].Item2);
            var picked = node.Add(new FeedbackPlayer(new SoundFeedback(sound), new ParticlesFeedback(sparkle, 3)));
            node.Add(new Treasure(tally, sprites) { Speed = 38, Acceleration = 260, PickedMMFeedbacks = picked });
            return node;
        }
    }

    private static Node BuildRoast()
    {
        var node = Lying(Art.Sprite("run/roast"), radius: 0.38f);
        var picked = node.Add(new FeedbackPlayer(new SoundFeedback("sfx/heal"), new ParticlesFeedback(RunEffects.Healing(), 10)));
        node.Add(new StimpackPercentageHeal { HealthToGive = RunRules.Current.RoastHealPercent, PickedMMFeedbacks = picked });
        return node;
    }

    private static Node Lying(Sprite sprite, float radius = 0.12f)
    {
        var node = new Node();
        node.Add(new SpriteRenderer { Sprite = sprite, Layer = Layer.Ground, Order = 2 });
        node.Add(new CircleCollider { Layer = Layers.Pickups, Radius = radius });
        return node;
    }

    // With the floor full, an old piece is taken up and its worth goes into the new one, so nothing is lost.
    private Node Take(ObjectPool pool, int worth)
    {
        // With all 240 coins out, asking for 5 may take up a coin of 2: it goes inactive, and the
        // second call finds it free and sets 7. The index walks round the pool, so the same piece
        // is not taken each time.
        if (pool.Take(canExpand: false) is not { } node)
        {
            var old = pool.All[recycled++ % pool.All.Count];
            old.Active = false;
            return Take(pool, worth + old.Get<Treasure>().Worth);
        }

        node.Get<Treasure>().Worth = worth;
        return node;
    }

    private void GatherGold()
    {
        if (LevelManager.LivingPlayer is not { } player)
            return;

        // Coins already in flight ignore the call, and the gold is counted as each one arrives.
        foreach (var coin in coins.All.Where(coin => coin.Active))
            coin.Get<Treasure>().Animate(player.Node);
    }
}
