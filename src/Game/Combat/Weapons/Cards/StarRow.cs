namespace Tessaloom.Combat.Weapons.Cards;

/// <summary>Five stars, of which the first few are lit.</summary>
public sealed record StarRow(IReadOnlyList<Image> Stars, Sprite IconStar, Sprite IconNoStar)
{
    /// <summary>A count beyond the row lights none.</summary>
    public void Light(int count)
    {
        for (var i = 0; i < Stars.Count; i++)
            (Stars[i].Active, Stars[i].Sprite) = (true, i < count && count <= Stars.Count ? IconStar : IconNoStar);
    }
}
