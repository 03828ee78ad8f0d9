namespace ZOreraveva;

/// <summary>Weapons that a run may offer together.</summary>
public sealed class ArenaWeaponLoadoutObject : DataObject
{
    [DataId(typeof(ArenaWeaponLoadoutObject))]
    public const string Primary = "PrimaryArenaWeaponLoadout";

    [DataId(typeof(ArenaWeaponLoadoutObject))]
    public const string Random = "RandomArenaWeaponLoadout";

    /// <summary>Empty as written: its run-time copy lists the player's choice.</summary>
    [DataId(typeof(ArenaWeaponLoadoutObject))]
    public const string Custom = "CustomRandomArenaWeaponLoadout";

    public ArenaWeaponObject[] ArenaWeaponObjects { get; set; } = [];
}
