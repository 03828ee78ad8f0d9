namespace Tessaloom.Engine.Physics;

/// <summary>A shape that follows its node, to be found by queries and by colliders that sense its layer.</summary>
public abstract class Collider : Component
{
    /// <summary>Raised in every physics step for each overlap that either side senses.</summary>
    public event Action<Collider>? Touched;

    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>The layers that it searches in every step. Both sides hear of a touch, so let the few sense the many.</summary>
    public Layers Senses { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>The body on the same node, if the collider is one that moves and is pushed.</summary>
    public Body? Body { get; private set; }

    /// <summary>Its place and size in the room now.</summary>
    public abstract Shape Shape { get; }

    public Vector2 Center => Vector2.Transform(Offset, Node.Matrix);

    internal int Index { get; set; }

    /// <summary>Its place in the last step's grid, or -1 if it was enabled since.</summary>
    internal int Slot { get; set; } = -1;

    internal void Touch(Collider other) => Touched?.Invoke(other);

    protected override void Awake() => Body = Node.Find<Body>();

    protected override void OnEnable() => World.Physics.Add(this);

    protected override void OnDisable() => World.Physics.Remove(this);
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Shape Shape => Shape.Circle(Center, Radius * Node.Matrix.Magnification());
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override Shape Shape
    {
        get
        {
            ref readonly var m = ref Node.Matrix;
            if (m is { M12: 0, M21: 0 })
                return new Shape(Center, Vector2.Abs(new Vector2(m.M11, m.M22) * Size / 2), Vector2.UnitX, 0);

            var (along, across) = (new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22));
            return new Shape(Center, new Vector2(along.Length(), across.Length()) * Size / 2, along.Normalized(), 0);
        }
    }
}
