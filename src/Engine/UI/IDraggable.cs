namespace Tessaloom.Engine.UI;

/// <summary>An element, or a component on one, that takes the drags that start in it. Points are screen pixels.</summary>
public interface IDraggable
{
    /// <summary>Whether a drag that set off this way is for it, or for something further out.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void BeginDrag(Vector2 from);

    void Drag(Vector2 to);

    void EndDrag();
}

/// <summary>An element, or a component on one, that answers the wheel.</summary>
public interface IScrollable
{
    void Scroll(float notches);
}
