using Tessaloom.Combat.Mobs;
using Tessaloom.Kit.Characters;
using ZOreraveva;

namespace Tessaloom.Harness;

/// <summary>Mobs to try a weapon on. They walk at the player, and each that dies comes back from out of sight.</summary>
public sealed class PracticeCrowd(int size, float health) : Component
{
    private const float Distance = 6;

    private readonly List<Node> mobs = [];

    /// <summary>The health that they have lost; what a blow deals beyond a kill does not count.</summary>
    public float DamageTaken { get; private set; }

    public static PracticeCrowd Gather(HeadlessGame game, int size, float health) =>
        game.World.Scenes.Root.AddChild(new Node("Practice crowd")).Add(new PracticeCrowd(size, health));

    protected override void Awake()
    {
        var template = Catalogue.All<EnemyItemObject>().First(enemy => enemy.IsMinion).PrefabClone();
        for (var i = 0; i < size; i++)
        {
            var mob = Node.AddChild(template.Build());
            mob.Get<Health>().InitialHealth = mob.Get<Health>().MaximumHealth = health;
            mob.Active = false;
            mobs.Add(mob);
            Enter(mob, World.Random.Range(2, Distance));
        }

        Listen<DamageTakenEvent>(hit =>
            DamageTaken += hit.AffectedHealth.Node.Parent == Node ? hit.PreviousHealth - hit.CurrentHealth : 0);
    }

    protected override void Update()
    {
        foreach (var mob in mobs)
        {
            if (!mob.Active)
                Enter(mob, Distance);
        }
    }

    private void Enter(Node mob, float distance)
    {
        mob.Position = LevelManager.Instance.Players[0].Node.Position + World.Random.Direction() * distance;
        mob.Active = true;
    }
}
