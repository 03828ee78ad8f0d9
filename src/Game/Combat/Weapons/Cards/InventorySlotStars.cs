namespace Tessaloom.Combat.Weapons.Cards;

/// <summary>One slot of a weapon display: its icon, its stars and, on a card, its name and text.</summary>
public sealed class InventorySlotStars : Component
{
    private Image? beating;

    public required Image Icon { get; init; }

    public required StarRow Row { get; init; }

    public Label? Name { get; init; }

    public Label? ShortDisc { get; init; }

    /// <summary>Shown on the card of a weapon that the player does not hold yet.</summary>
    public Element? NewTag { get; init; }

    public void ResetStars() => Row.Light(0);

    public void SetStars(int count) => Row.Light(count);

    /// <summary>Makes one star beat, counted from 1, and stills the others.</summary>
    public void PlayAnimation(int star)
    {
        beating?.Scale = Vector2.One;
        beating = Row.Stars.ElementAtOrDefault(star - 1);
    }

    public void SingleStar()
    {
        foreach (var star in Row.Stars.Skip(1))
            star.Active = false;
    }

    public void SetInfo(InventoryItem item, bool upgradeInfo, int level)
    {
        Name?.Text = item.ItemName;
        ShortDisc?.Text = upgradeInfo ? item.Description.Split(ArenaWeaponObject.LevelSeparator)[level] : item.ShortDescription;
        NewTag?.Active = !upgradeInfo && item is InventoryWeapon;
    }

    protected override void Update() => beating?.Scale = new Vector2(1.12f + 0.16f * MathF.Sin(World.Clock.RealTime * 7));
}
