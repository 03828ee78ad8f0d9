/*
 * Tests the ring on which the player times the taps while reeling. One test compares what is drawn
 * on the screen with the segment the logic reports, and the other follows the marker's speed and
 * the outcome tap by tap. The constructor goes fishing first and then finds the ring there, and
 * both tests show it with a fish made up by Fish, which carries nothing but a reel pattern.
 */
using FishingMiniGame;
using Tessaloom.Harness;
using ZOreraveva;

namespace Tessaloom.Tests.Fishing;

public sealed class TimingRingTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();
    private readonly TimingRing ring;

    public TimingRingTests()
    {
        game.GoFishing();
        ring = game.Find<TimingRing>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_marker_is_drawn_over_the_segment_that_a_tap_would_take()
    {
        foreach (var difficulty in Enum.GetValues<ReelDifficulties>())
        {
            var seen = new HashSet<(int Segment, bool Clockwise)>();
            ring.ShowFishTimingRing(Fish(new ReelInstance(difficulty)));
            game.Wait(0.5f);
            // The value of a difficulty is its number of segments. The loop ends once the marker
            // has been seen over each of them in both directions, or gives up after 3999 frames,
            // which the count below then reports.
            for (var frame = 1; frame < 4000 && seen.Count < 2 * (int)difficulty; frame++)
            {
                var before = ring.MarkerAngle;
                game.Step();
                var marker = Bearing(ring.Marker.Node);
                var segments = ring.SegmentsContainer.Children.Select(segment => Math.Abs(Turn(Bearing(segment), marker))).ToList();

                // Each arc is as wide as the next, so the one under the marker is the one whose middle is nearest.
                Assert.True(segments[ring.SegmentUnderMarker] <= segments.Min() + 0.5f, $"{difficulty} at {ring.MarkerAngle}");
                seen.Add((ring.SegmentUnderMarker, Turn(before, ring.MarkerAngle) < 0));
                if (frame % 150 == 0)
                    ring.MarkerReelTest();
            }

            Assert.Equal(2 * (int)difficulty, seen.Count);
            ring.HideFishTimingRing();
        }

        // The shortest turn, between -180 and 180 degrees, so crossing zero causes no jump: from
        // 350 to 10 is 20, not -340. A negative result means clockwise here.
        static float Turn(float from, float to) => (float)Math.IEEERemainder(to - from, 360);
    }

    /// <summary>
    /// From 180 degrees a second, a hit adds 54 and a miss 90, up to a limit of 540: after two
    /// hits, 288 becomes 378, 468 and then 540 instead of 558. The third hit lands the fish, even
    /// after five misses; the sixth miss loses it, even after two hits.
    /// </summary>
    [Theory]
    [InlineData("hhh", new[] { 234, 288, 342 }, true)]
    [InlineData("mmmmmhhh", new[] { 270, 360, 450, 540, 540, 540, 540, 540 }, true)]
    [InlineData("hhmmmmmm", new[] { 234, 288, 378, 468, 540, 540, 540, 540 }, false)]
    public void Every_tap_speeds_the_marker_up_until_the_fish_is_landed_or_gone(string taps, int[] speeds, bool landed)
    {
        ring.ShowFishTimingRing(Fish(new(), new(ReelDifficulties.Twelve)));
        foreach (var (tap, speed) in taps.Zip(speeds))
        {
            // Checked before each tap, so the fish may be neither landed nor lost until the last
            // one.
            Assert.False(ring.FishCaught || ring.FishEscaped);
            // Reads as "is the marker over the active segment" compared with "is a hit wanted", so
            // it waits for the right segment on h and for any other one on m.
            game.WaitUntil(() => ring.SegmentUnderMarker == ring.ActiveRingSegmentIndex == (tap == 'h'));
            ring.MarkerReelTest();
            Assert.Equal(speed, ring.MarkerSpinSpeedDegPerSec, 0.01f);
        }

        // The ring must end on the twelve segments of the pattern's second entry, whichever way
        // the fish went.
        Assert.Equal((landed, !landed, 12), (ring.FishCaught, ring.FishEscaped, ring.SegmentsContainer.Children.Count));
    }

    private static FishItemObject Fish(params ReelInstance[] pattern) => new() { SpineData = null!, ReelPattern = pattern };

    /// <summary>The direction on the screen from the ring's centre to the middle of what a part paints.</summary>
    private float Bearing(Node part)
    {
        var image = (Image)part.Children[0];
        var (sprite, scale) = ((Sprite)image.Sprite!, image.Size / image.Sprite!.Box.Size);
        // The marker has no segment handle and counts as a line without width; a segment spans its
        // equal share of the circle.
        var sweep = part.Find<SegmentHandle>() is null ? 0 : 360f / ring.SegmentsContainer.Children.Count;
        // The art starts at -90 degrees, so the middle lies half a sweep further on: with twelve
        // segments, 30 / 2 - 90 = -75. The point is taken at radius 110 in the sprite's own units,
        // then moved and scaled into the image.
        var middle = (Maths.Direction(sweep / 2 - 90) * 110 - sprite.Box.Min) * scale;
        // Guards the measurement itself: a point outside the image would mean that the geometry
        // assumed above no longer fits the art.
        Assert.True(new Rect(Vector2.Zero, image.Size).Contains(middle));
        return (Vector2.Transform(middle, image.ToScreen) - ring.SegmentsContainer.ScreenRect.Center).Angle();
    }
}
