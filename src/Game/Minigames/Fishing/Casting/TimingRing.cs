/*
 * Spins a marker round a ring of segments and judges each tap by the segment under it.
 * ShowFishTimingRing loads the first step of the fish's reel pattern, Update turns the marker, and
 * MarkerReelTest scores a tap, moving to the next step on a hit. The owner polls FishCaught and
 * FishEscaped, then calls HideFishTimingRing, which resets the counts and speed for the next fish.
 */
using Tessaloom.Kit.Feedbacks;

namespace FishingMiniGame;

/// <summary>The reel game: tap while the spinning marker stands on the lit segment. Every tap speeds the marker up.</summary>
public sealed class TimingRing : Component
{
    /// <summary>
    /// One turn takes two seconds at first. A hit adds 54 degrees per second and a miss 90, up to
    /// 540, so four misses in a row reach the top speed.
    /// </summary>
    private const float FirstSpeed = 180;
    private const float TopSpeed = 3 * FirstSpeed;
    private const float HitStep = 0.3f * FirstSpeed;
    private const float MissStep = 0.5f * FirstSpeed;

    private readonly List<SegmentHandle> segments = [];
    private FishItemObject? fishOnHook;
    private int currentReelInstanceIndex;
    private bool markerSpinClockwise = true;

    /// <summary>Raised when a fish is hooked and after each tap.</summary>
    public event Action<FishItemObject>? Counted;

    public required Element SegmentsContainer { get; init; }

    /// <summary>Makes one segment of a ring of so many.</summary>
    public required Func<int, SegmentHandle> SegmentTemplate { get; init; }

    public required MarkerHandle Marker { get; init; }

    public required FeedbackPlayer PassFeedback { get; init; }

    public required FeedbackPlayer FailFeedback { get; init; }

    public bool FishCaught { get; private set; }

    public bool FishEscaped { get; private set; }

    public int SuccessHitCount { get; private set; }

    public int MissHitCount { get; private set; }

    public float MarkerSpinSpeedDegPerSec { get; private set; } = FirstSpeed;

    /// <summary>Degrees anticlockwise from the top, whereas the segments are laid out clockwise.</summary>
    public float MarkerAngle { get; private set; }

    /// <summary>
    /// It is -1 until a pattern step has been loaded, and no segment can match that.
    /// </summary>
    public int ActiveRingSegmentIndex { get; private set; } = -1;

    /// <summary>
    /// Turns the anticlockwise angle into a clockwise index. With four segments, an angle of 90
    /// gives 270 / 90 = 3, the last one; the Min keeps a rounding error from running past the end.
    /// </summary>
    public int SegmentUnderMarker => Math.Min((int)((360 - MarkerAngle) % 360 / (360f / SegmentCount)), SegmentCount - 1);

    private int SegmentCount => Math.Max(1, segments.Count);

    public void ShowFishTimingRing(FishItemObject fish)
    {
        (fishOnHook, MarkerAngle, ActiveRingSegmentIndex) = (fish, 0, -1);
        Marker.SetAngle(0);
        LoadReelInstance(0);
        Node.Active = true;
        Counted?.Invoke(fish);
    }

    /// <summary>
    /// Showing the ring does not reset the counts, so this must run between two fish.
    /// </summary>
    public void HideFishTimingRing()
    {
        (FishCaught, FishEscaped, SuccessHitCount, MissHitCount) = (false, false, 0, 0);
        (fishOnHook, MarkerSpinSpeedDegPerSec) = (null, FirstSpeed);
        Node.Active = false;
    }

    public void MarkerReelTest()
    {
        if (fishOnHook is not { } fish)
            return;

        if (ActiveRingSegmentIndex < 0)
            World.Log.Error("Something wrong.");

        // The index is compared first, so an active index of -1 counts as a miss and never reaches
        // the list.
        var hit = SegmentUnderMarker == ActiveRingSegmentIndex && segments[ActiveRingSegmentIndex].IsLit;
        // Logged before the ring is reloaded, so it describes the ring and counts as they stood at
        // the tap.
        QLog.Log($"Reel {(hit ? "HIT!" : "missed...")} {Describe(fish)}");
        if (hit)
        {
            LoadReelInstance(currentReelInstanceIndex + 1);
            // The |= keeps the flag set if another tap comes in before the owner has polled it.
            FishCaught |= ++SuccessHitCount == (int)fish.ReelInCount;
        }
        else
        {
            FishEscaped |= ++MissHitCount == (int)fish.ReelMissCount;
        }

        (hit ? PassFeedback : FailFeedback).Play();
        markerSpinClockwise ^= World.Random.Value > 0.5f;
        MarkerSpinSpeedDegPerSec = Math.Min(MarkerSpinSpeedDegPerSec + (hit ? HitStep : MissStep), TopSpeed);
        Counted?.Invoke(fish);
    }

    protected override void Update()
    {
        // The remainder keeps its sign in C#, so a clockwise step from 10 by 18 gives -8, which
        // the next line turns into 352.
        var angle = (MarkerAngle + (markerSpinClockwise ? -1 : 1) * MarkerSpinSpeedDegPerSec * World.Clock.DeltaTime) % 360;
        MarkerAngle = angle < 0 ? angle + 360 : angle;
        Marker.SetAngle(MarkerAngle);
    }

    private void LoadReelInstance(int index)
    {
        var pattern = fishOnHook!.ReelPattern;
        if (pattern.Count == 0)
            World.Log.Error("Reel pattern is empty.");
        // Past the end of the pattern the last ring stays, with the same segment lit, for the hits
        // still needed.
        if (index >= pattern.Count)
            return;

        currentReelInstanceIndex = index;
        segments.Clear();
        SegmentsContainer.DestroyChildren();
        var count = (int)pattern[index].Segments;
        for (var k = 0; k < count; k++)
        {
            segments.Add(SegmentTemplate(count));
            segments[k].SetStartAngle(360f / count * k);
            SegmentsContainer.AddChild(segments[k].Node).Name = $"Segment {k + 1}";
        }

        // The step needs at least one segment, since one of them is lit here.
        ActiveRingSegmentIndex = World.Random.Range(0, count);
        segments[ActiveRingSegmentIndex].IsLit = true;
    }

    private string Describe(FishItemObject fish)
    {
        var width = 360f / SegmentCount;
        var ranges = segments.Select((_, k) => $"{(k == ActiveRingSegmentIndex ? ">" : "")}{k * width}-{(k + 1) * width}");
        return $"Marker on {SegmentUnderMarker}, active {ActiveRingSegmentIndex} of {SegmentCount}: {string.Join(' ', ranges)}. "
            + $"Hits {SuccessHitCount}/{(int)fish.ReelInCount}, misses {MissHitCount}/{(int)fish.ReelMissCount}, "
            + $"{(markerSpinClockwise ? "clockwise" : "anticlockwise")} at {MarkerAngle:F1}.";
    }
}
