using Tessaloom.Kit.Events;
using Tessaloom.Kit.Pooling;

namespace Tessaloom.Kit.Characters;

/// <summary>Puts the player into the room and announces the start of the level.</summary>
public class LevelManager : KitSingleton<LevelManager>
{
    private readonly List<Character> players = [];

    /// <summary>Built when the level starts; without one the level has no player.</summary>
    public Template? PlayerPrefab { get; init; }

    public Vector2 InitialSpawnPoint { get; init; }

    public IReadOnlyList<Character> Players => players;

    /// <summary>The current level's first player, while alive.</summary>
    public static Character? LivingPlayer => InstanceOrNull?.players is [{ IsAlive: true } player, ..] ? player : null;

    protected virtual void OnMMEvent(EngineEvent engineEvent)
    {
    }

    protected override void Awake()
    {
        base.Awake();
        Listen<EngineEvent>(OnMMEvent);
    }

    protected override void Start()
    {
        EngineEvent.Trigger(EngineEventTypes.SpawnCharacterStarts);
        if (PlayerPrefab is not null)
            SpawnPlayer(PlayerPrefab.Build());

        EngineEvent.Trigger(EngineEventTypes.LevelStart);
    }

    private void SpawnPlayer(Node player)
    {
        players.Add(player.Get<Character>());
        player.LocalPosition = InitialSpawnPoint;
        World.Scenes.Root.AddChild(player);
        if (World.Stage.Camera is { } camera)
            (camera.Follow, camera.Node.Position) = (player, InitialSpawnPoint + camera.FollowOffset);

        EngineEvent.Trigger(EngineEventTypes.SpawnComplete, players[0]);
    }
}
