using System.Text.Json.Serialization;

namespace ZOreraveva;

/// <summary>One change that an upgrade makes, written as <c>"Interval 0.8"</c>.</summary>
[JsonConverter(typeof(NamedNumber<UpgradeType, ArenaWeaponUpgradeType>))]
public sealed record ArenaWeaponUpgradeType(UpgradeType Upgrade = UpgradeType.None, float Value = 0)
{
    /// <summary>Tells a designer what the value does.</summary>
    public string InfoBoxMessage => Upgrade switch
    {
        UpgradeType.Damage => "Sets both the minimum and the maximum damage of the weapon's touch damager to this value.",
        UpgradeType.DamageMult => "ONLY for Menu Weapon item!\nAfter combining the damage from primary weapon equipment and damage "
            + "bonuses from other equipment items from the menu inventory it will then be multiplied by this value.",
        UpgradeType.DamageRadiusSimple or UpgradeType.DamageRadiusMult =>
            "Increase the damage radius which can be changed programmatically. Simple stuff.",
        UpgradeType.DamageRadiusManual => "DOES NOT increase the radius by code. The value here is ONLY for reference. "
            + "The actual increase should be done on the game object itself (see Sword Slash).",
        UpgradeType.Interval => "Sets the time between uses to this value.",
        UpgradeType.Speed => "Sets the speed to this value.\nEg: Rotation speed of a Shuriken around it's pivot.",
        UpgradeType.ProjectileCount => "Sets the projectile count to this value.\nEg: The number of Shurikens to spawn.",
        _ => "Not set..",
    };
}
