using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Loot;

namespace Tessaloom.Combat.Loot;

/// <summary>Loot that, once touched, leaps away from the player, turns and homes in.</summary>
public class PickableItemAnimated2D : PickableItem
{
    private Node? player;
    private Vector2 direction;
    private float speed;
    private float acceleration;

    public event Action? PickEvent;

    /// <summary>In tenths of a unit a second.</summary>
    public float Speed { get; init; } = 150;

    public float Acceleration { get; init; } = 300;

    /// <summary>Starts the flight, unless it is under way.</summary>
    public void Animate(Node to)
    {
        if (player is not null)
            return;

        player = to;
        direction = (Node.Position - to.Position).Normalized();
        speed = Speed;
        acceleration = Acceleration == 0 ? -100 : -Math.Abs(Acceleration);
    }

    protected override void OnEnable() => player = null;

    protected override void OnContact(Character character, Collider touched)
    {
        if (character.CharacterType == CharacterTypes.Player)
            Animate(character.Node);
    }

    protected override void Pick(Node picker) => PickEvent?.Invoke();

    // Steering is done in the same step as moving, or on a slow frame fast loot would overshoot the player.
    protected override void FixedUpdate()
    {
        if (player is null)
            return;

        Node.Position += direction * (speed / 10 * Clock.FixedDeltaTime);
        speed += acceleration * Clock.FixedDeltaTime;
        if (speed > 0 && acceleration < 0)
            return;

        acceleration = Math.Abs(acceleration);
        var way = player.Position - Node.Position;
        direction = way.Normalized();
        if (way.LengthSquared() < 1)
            PickItem(player);
    }
}
