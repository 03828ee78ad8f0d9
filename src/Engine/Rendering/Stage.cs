/*
 * Keeps the enabled renderers in an unordered list and, in each Draw, packs layer, order, depth
 * and list index into one number per visible renderer. Sorting these numbers gives the drawing
 * order. The list must not change during Draw, as the keys point into it.
 */
namespace Tessaloom.Engine.Rendering;

/// <summary>The room's renderers: culls them against the camera and draws the rest from back to front.</summary>
public sealed class Stage
{
    private const int IndexBits = 20;

    private readonly List<Renderer> renderers = [];
    private readonly List<long> visible = [];

    public Camera? Camera { get; internal set; }

    internal void Add(Renderer renderer)
    {
        renderer.StageIndex = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        // The last renderer fills the gap, so removal needs no search or shifting, but StageIndex
        // must follow the move.
        var last = renderers[renderer.StageIndex] = renderers[^1];
        last.StageIndex = renderer.StageIndex;
        renderers.RemoveAt(renderers.Count - 1);
    }

    internal void Draw(DrawList list)
    {
        if (Camera is null)
            return;

        list.Background = Camera.Background;
        var view = new View(Camera.ToScreen, Camera.View.Grown(0.5f), Camera.PixelsPerUnit);
        visible.Clear();
        foreach (var renderer in renderers)
        {
            ref readonly var matrix = ref renderer.Node.Matrix;
            var reach = renderer.Reach * matrix.Magnification();
            if (view.Area.Grown(reach).Contains(matrix.Translation) || float.IsInfinity(reach))
                visible.Add(SortKey(renderer, view.Area.Center.Y - matrix.M32));
        }

        visible.Sort();
        foreach (var key in visible)
            renderers[(int)(key & ((1 << IndexBits) - 1))].Draw(list, view);
    }

    private static long SortKey(Renderer renderer, float belowCenter)
    {
        // Steps of 1/1024 unit, within 512 units of the centre: 2 units below gives 526336 against
        // 524288 at the centre, so the lower one is drawn later.
        var depth = renderer.Layer == Layer.Actors ? (long)Math.Clamp(belowCenter * 1024 + 0x80000, 0, 0xFFFFF) : 0;
        var rank = ((long)renderer.Layer << 8) + Math.Clamp(renderer.Order + 128, 0, 255);
        return (((rank << 20) + depth) << IndexBits) + renderer.StageIndex;
    }
}
