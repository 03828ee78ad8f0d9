using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Kit.Loot;

/// <summary>Something lying in the room that a character takes by touching it. The picker senses the item's layer.</summary>
public class PickableItem : Component
{
    public FeedbackPlayer? PickedMMFeedbacks { get; set; }

    public void PickItem(Node picker)
    {
        PickedMMFeedbacks?.Play(Node.Position);
        Pick(picker);
        Node.Active = false;
    }

    /// <summary>What the item does for whoever took it.</summary>
    protected virtual void Pick(Node picker)
    {
    }

    /// <summary>A living character, or a reach of its own such as a magnet, has touched the item.</summary>
    protected virtual void OnContact(Character character, Collider touched)
    {
        if (touched.Node == character.Node)
            PickItem(character.Node);
    }

    protected override void Awake() => Node.Get<Collider>().Touched += other =>
    {
        if (IsRunning && other.Node.FindAbove<Character>() is { IsAlive: true } character)
            OnContact(character, other);
    };
}
