using Tessaloom.Combat.Effects;
using Tessaloom.Combat.Level;
using Tessaloom.Combat.Waves;
using Tessaloom.Foundation.Sound;
using Tessaloom.Kit.Feedbacks;
using Tessaloom.Kit.Pooling;

namespace Venture;

/// <summary>Turns the room into the arena of a story stage. From there on it is a run like any other.</summary>
public sealed class StoryFight : Component
{
    private const float LeastSpawnDistance = 3.5f;

    private static readonly Vector2[] Corners = [new(-3, 4.2f), new(3, 4.2f), new(-3, -4.2f), new(3, -4.2f)];

    public required LevelManagerTessaloom Level { get; init; }

    public required VentureWalk Walk { get; init; }

    public required Element Titles { get; init; }

    public required Element RunHud { get; init; }

    public required bool IsArmed { get; init; }

    public void Begin(Talker boss)
    {
        if (!IsArmed)
        {
            AlertPopupsManager.Instance.ToastMessage("No weapons equipped.", AlertPopupsManager.ToastStyles.Warning);
            return;
        }

        VentureManager.Instance.CurrentVentureStage.Value = boss.Plan.Guards;
        (Walk.DoorsAreBarred, Titles.Active, RunHud.Active) = (true, false, true);
        boss.Show(false);
        Puff(boss.Middle, 2.2f);
        World.PlaySound("sfx/summon");
        SoundManager.Instance.PlayBGM(SoundManager.Instance.GameplayBGM);

        // The gaps in the furniture along the north wall are dead ends, where a boss would pin the player.
        Node.Add(new BoxCollider { Offset = new Vector2(0, 6.3f), Size = new Vector2(10, 2), Layer = Layers.Obstacles });
        Node.AddChild(Waves(CastleStory.StageOf(boss.Plan.Guards).SpawnWave));
        Level.TimerCountdown.StartCountdown();
    }

    private Node Waves(SpawnWaveObject script)
    {
        var waves = new Node("Waves");
        foreach (var corner in Corners)
        {
            var spawner = waves.AddChild(new Node("Spawner"));
            spawner.Add(new MultipleObjectPooler());
            spawner.Add(new TimedSpawner { CanSpawn = false, Place = () => AwayFromThePlayer(corner) })
                .Spawned += mob => Puff(mob.Position, 1);
        }

        // The spawn manager takes its last child to be no spawner.
        waves.AddChild(new Node("Field"));
        waves.Add(new SpawnManager { CurrentProgression = script, Timer = Level.TimerCountdown, Level = Level });
        return waves;
    }

    private static void Puff(Vector2 at, float size) => Bursts.Emit(RunEffects.Puff(size), at, (int)(8 * size));

    private Vector2 AwayFromThePlayer(Vector2 corner) =>
        Vector2.Distance(corner, Level.Players[0].Node.Position) < LeastSpawnDistance ? -corner : corner;
}
