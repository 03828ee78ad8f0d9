namespace Tessaloom.Engine.UI;

/// <summary>A world's canvases: lays them out, draws them and finds what is under the pointer.</summary>
public sealed class Interface
{
    private readonly List<Canvas> canvases = [];
    private readonly InputState input;
    private readonly PointerRouter pointer;

    internal Interface(InputState input)
    {
        this.input = input;
        pointer = new PointerRouter(this, input);
    }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>What the pointer is over. While there is something, a press is not meant for the room.</summary>
    public Element? UnderPointer => pointer.Over;

    /// <summary>The field that keys go to.</summary>
    public TextField? Focus { get; set; }

    public Element? HitTest(Vector2 pixel)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].HitTest(pixel) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether a press on the element's middle would land in it.</summary>
    public bool CanReach(Element element) => HitTest(element.ScreenRect.Center)?.IsWithin(element) == true;

    public void LayOut()
    {
        for (var i = 0; i < canvases.Count; i++)
            canvases[i].LayOut();
    }

    internal void Track(Canvas canvas)
    {
        canvases.Remove(canvas);
        if (canvas.IsActiveInScene)
            canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    internal void RouteInput()
    {
        LayOut();
        pointer.Route();
        if (Focus is { IsActiveInScene: false })
            Focus = null;

        if (Focus is not null)
            Focus.TakeKeys(input);
        else if (input.PressedKeys is [.., var key])
            PressShortcut(key);
    }

    internal void Draw(DrawList list)
    {
        LayOut();
        foreach (var canvas in canvases)
            canvas.Draw(list, new Brush(Matrix3x2.Identity, 1, canvas.PixelsPerUnit), cull: false);
    }

    private void PressShortcut(Key key) =>
        canvases.SelectMany(canvas => canvas.AllBelow<Pressable>())
            .Where(button => button.Shortcut == key && button is { Interactable: true, IsActiveInScene: true })
            .LastOrDefault(CanReach)
            ?.OnClick();
}
