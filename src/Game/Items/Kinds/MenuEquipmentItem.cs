namespace Tessaloom.Items.Kinds;

/// <summary>In the order in which they are saved. The belt slot holds a ring.</summary>
public enum EquipmentSlot
{
    Weapon,
    Clothing,
    Necklace,
    Belt,
    Gloves,
    Shoes,
}

/// <summary>An item with a level: a piece of equipment, a rune or an artifact.</summary>
public class MenuEquipmentItem : InventoryItem
{
    public int Level { get; set; } = 1;

    public VariableIntListObject LevelUpgradeCost { get; set; } = new();

    public VariableIntObject UpgradeStatPerLevel { get; set; } = new();

    public float BaseDamage { get; set; }

    public float BaseHealth { get; set; }

    public float Damage => Stat(BaseDamage);

    public float Health => Stat(BaseHealth);

    /// <summary>The price of the next level; nothing at the last.</summary>
    public virtual int? NextLevelCost => CostAt(Level - 1);

    /// <summary>What its levels have cost, and so what giving them up pays.</summary>
    public int LevelRefund => int.CreateSaturating(LevelUpgradeCost.Value.Take(Level - 1).Sum(cost => (long)cost));

    public void LevelUp() => Level++;

    public void ResetLevel() => Level = 1;

    protected int? CostAt(int index) => (uint)index < LevelUpgradeCost.Value.Count ? LevelUpgradeCost.Value[index] : null;

    private float Stat(float basis)
    {
        if (BaseDamage != 0 && BaseHealth != 0)
            World.Current.Log.Error("check item");
        return basis == 0 ? 0 : basis + UpgradeStatPerLevel.Value * (Level - 1);
    }
}

public sealed class MenuWeaponItem : MenuEquipmentItem
{
    /// <summary>What a run equips for this piece.</summary>
    public InventoryWeapon? ArenaWeaponInventoryItem { get; set; }
}

public sealed class MenuClothingItem : MenuEquipmentItem;

public sealed class MenuNecklaceItem : MenuEquipmentItem;

public sealed class MenuRingItem : MenuEquipmentItem;

public sealed class MenuGlovesItem : MenuEquipmentItem;

public sealed class MenuShoesItem : MenuEquipmentItem;
