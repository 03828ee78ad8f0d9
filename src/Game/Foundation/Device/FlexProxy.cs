/*
 * Attach creates a listener and, on a fold or flip model, feeds it one report built from the
 * device settings. The report goes through onChanged, which replaces every stored value, turns
 * missing rectangles into a marker and raises hasUpdated. On other devices nothing is reported, so
 * readers must test hasUpdated before they trust the values.
 */
namespace ZUruzed;

/// <summary>What a foldable says of its hinge. Its numbers count from -1, which stands for "undefined".</summary>
public sealed record WindowLayoutInfo(int State, int HingeOrientation, int OcclusionType, Rect? Bounds, Rect? CurrentMetrics, Rect? MaxMetrics);

/// <summary>Keeps the device's last report of its hinge.</summary>
public sealed class FlexProxy
{
    public enum State
    {
        UNDEFINED,
        FLAT,
        HALF_OPENED,
    }

    public enum Orientation
    {
        UNDEFINED,
        HORIZONTAL,
        VERTICAL,
    }

    public enum OcclusionType
    {
        UNDEFINED,
        NONE,
        FULL,
    }

    public State state { get; private set; }

    public Orientation orientation { get; private set; }

    public OcclusionType occlusionType { get; private set; }

    public Rect foldBounds { get; private set; }

    public Rect currentMetrics { get; private set; }

    public Rect maxMetrics { get; private set; }

    public bool hasUpdated { get; private set; }

    /// <summary>A listener on the device of the settings. One without a hinge never reports.</summary>
    public static FlexProxy Attach(World world)
    {
        var (listener, device) = (new FlexProxy(), world.Device);
        if (device.IsFold || device.IsFlip)
        {
            // Takes one off each number because onChanged adds it back: a FoldState of 2 travels
            // as 1 and ends as HALF_OPENED. The occlusion 0 likewise ends as NONE, and the null
            // bounds end as the rectangle of -1s.
            listener.onChanged(new WindowLayoutInfo(
                device.FoldState - 1,
                device.HingeOrientation - 1,
                OcclusionType: 0,
                Bounds: null,
                new Rect(Vector2.Zero, world.Screen.Size),
                new Rect(Vector2.Zero, world.Screen.Resolution)));
        }

        return listener;
    }

    public static Rect ConvertToRectInt(Rect? reported) => reported ?? new Rect(-1, -1, -1, -1);

    public void onChanged(WindowLayoutInfo info)
    {
        foldBounds = ConvertToRectInt(info.Bounds);
        currentMetrics = ConvertToRectInt(info.CurrentMetrics);
        maxMetrics = ConvertToRectInt(info.MaxMetrics);
        orientation = (Orientation)(info.HingeOrientation + 1);
        // The cast checks no range, so a reported 5 is stored as 6, which has no name. Readers
        // have to check with Enum.IsDefined or Enum.GetName.
        state = (State)(info.State + 1);
        occlusionType = (OcclusionType)(info.OcclusionType + 1);
        hasUpdated = true;
    }
}
