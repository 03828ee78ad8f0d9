/*
 * Keeps one child node for each map shown so far and has at most one of them active. Awake picks
 * the map from the game mode's chapter, and SetMap hides the sets before it builds or reuses the
 * one wanted. Changing CurrentLevelMap shows nothing by itself: SetMap must follow.
 */
namespace Tessaloom.Combat.Scenery;

/// <summary>Shows the environment of the run's chapter. A set is only built when it is first shown.</summary>
public sealed class LevelMap : Component
{
    private readonly Dictionary<Map, Node> sets = [];

    /// <summary>
    /// Chapter numbers are cast straight to these values, and the names are the ids by which
    /// BuildSet finds the scenery, so a member can't be moved or renamed on its own.
    /// </summary>
    public enum Map
    {
        Void,
        C1VampireCastle,
        C2ZombieGrassland,
        C3VampireCastle,
        C4ZombieGrassland,
        C5PirateShip,
        C6Laboratory,
        C7PirateShip,
        C8Laboratory,
        C9HollowKnightiesCave,
        C10HolyKnightiesCastle,
        C11HollowKnightiesCave,
        C12HolyKnightiesCastle,
        C13VampireCastleVariantsInvasion,
        C14ZombieGrasslandVariantsInvasion,
        C15PirateShipVariantsInvasion,
        C16LaboratoryVariantsInvasion,
        C17HollowKnightiesCaveVariantsInvasion,
        C18HolyKnightiesCastleVariantsInvasion,
        C19HiddenKikiVillage,
        C20IronBubuClan,
        C21HiddenKikiVillage,
        C22IronBubuClan,
    }

    public Map CurrentLevelMap { get; set; } = Map.C1VampireCastle;

    public void SetMap()
    {
        UnsetAll();
        // A value outside the enum leaves every set hidden.
        if (!Enum.IsDefined(CurrentLevelMap))
            return;

        if (!sets.TryGetValue(CurrentLevelMap, out var set))
            set = sets[CurrentLevelMap] = Node.AddChild(BuildSet(CurrentLevelMap));

        set.Active = true;
    }

    public void UnsetAll()
    {
        foreach (var set in sets.Values)
            set.Active = false;
    }

    protected override void Awake()
    {
        // Chapter -1 asks for the empty map. A number without a map, such as 0 or 23, keeps the
        // map already set.
        var chapter = GameMode.Instance.CurrentChapter;
        if (chapter == -1)
            CurrentLevelMap = Map.Void;
        else if (chapter > 0 && Enum.IsDefined((Map)chapter))
            CurrentLevelMap = (Map)chapter;

        SetMap();
    }

    private static Node BuildSet(Map map)
    {
        var set = new Node(map.ToString());
        if (map != Map.Void)
        {
            var scenery = Catalogue.Get<SceneryObject>(set.Name);
            set.Add(new FloorRenderer(scenery));
            set.Add(new Furniture(scenery));
        }

        return set;
    }
}
