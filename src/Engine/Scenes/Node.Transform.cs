namespace Tessaloom.Engine.Scenes;

public partial class Node
{
    private Vector2 localPosition;
    private Vector2 scale = Vector2.One;
    private float rotation;
    private Matrix3x2 matrix;
    private bool matrixIsFresh;

    /// <summary>From the parent, with y up. On an interface element: a shift from its laid-out place, with y down.</summary>
    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateMatrix();
        }
    }

    public Vector2 Scale
    {
        get => scale;
        set
        {
            scale = value;
            InvalidateMatrix();
        }
    }

    /// <summary>Degrees from the parent: anticlockwise in a room, clockwise on an interface element.</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            rotation = value;
            InvalidateMatrix();
        }
    }

    /// <summary>The place in the room.</summary>
    public Vector2 Position
    {
        get => Matrix.Translation;
        set
        {
            if (Parent is { } parent && !parent.Matrix.IsIdentity && Matrix3x2.Invert(parent.Matrix, out var toLocal))
                value = Vector2.Transform(value, toLocal);
            LocalPosition = value;
        }
    }

    /// <summary>From this node's space to the room's.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            if (!matrixIsFresh)
            {
                matrix = Maths.Compose(scale, rotation, localPosition);
                if (Parent is not null)
                    matrix *= Parent.Matrix;
                matrixIsFresh = true;
            }

            return ref matrix;
        }
    }

    private void InvalidateMatrix()
    {
        if (!matrixIsFresh)
            return;

        matrixIsFresh = false;
        foreach (var child in children)
            child.InvalidateMatrix();
    }
}
