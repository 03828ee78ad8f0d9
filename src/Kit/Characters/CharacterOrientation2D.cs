namespace Tessaloom.Kit.Characters;

/// <summary>Turns a character left or right: towards its aim while it has one, else the way it walks.</summary>
public sealed class CharacterOrientation2D : Component
{
    /// <summary>Directions steeper than this leave the facing alone, so that it does not flutter.</summary>
    private const float Threshold = 0.1f;

    private Body? body;

    public bool IsFacingRight { get; private set; } = true;

    /// <summary>The direction of the aimed weapon, or zero without a target.</summary>
    public Vector2 Aim { get; set; }

    public void Face(bool right)
    {
        IsFacingRight = right;
        Node.Get<Character>().TurnModel(right);
    }

    protected override void Awake() => body = Node.Find<Body>();

    protected override void Update()
    {
        var way = (Aim != Vector2.Zero ? Aim : body?.Velocity ?? Vector2.Zero).Normalized();
        if (Math.Abs(way.X) > Threshold && way.X > 0 != IsFacingRight && Node.Get<Character>().IsAlive)
            Face(way.X > 0);
    }
}
