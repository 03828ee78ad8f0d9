namespace Tessaloom.Combat.Weapons.Templates;

/// <summary>A ring; with a spread, a fan; or a ring released shot by shot.</summary>
public sealed class PatternWeapon : ShootingWeapon
{
    public int Count { get; init; } = 8;

    public float Spread { get; init; }

    public bool Released { get; init; }

    public override Node Build(ArenaWeaponObject entry) => Arm(Loaded(), new PatternProjectileArenaWeapon
    {
        ArenaWeapon = entry,
        NumberOfProjectiles = Count,
        Spread = Spread,
        IntervalShoot = Released,
    }).Node;
}
