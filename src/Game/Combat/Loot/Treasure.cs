using ProgressionSystem;

namespace Tessaloom.Combat.Loot;

/// <summary>Flying loot that adds its worth to a variable, and looks the part.</summary>
internal sealed class Treasure(IntVariable tally, IReadOnlyList<(int From, Sprite Sprite)> looks) : PickableItemAnimated2D
{
    public int Worth
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < looks.Count && looks[i].From <= value; i++)
                Node.Get<SpriteRenderer>().Sprite = looks[i].Sprite;
        }
    }

    protected override void Pick(Node picker)
    {
        tally.Add(Worth);
        base.Pick(picker);
    }
}
