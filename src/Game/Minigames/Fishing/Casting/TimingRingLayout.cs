/*
 * Builds the node tree of the reel game and connects it to a TimingRing. The ring component sits
 * on the root column, so switching its node on or off also covers the stars and hearts. Each
 * Counted event rebuilds both rows from the ring's counts, including the one raised when a fish is
 * hooked, which fills them for the first time.
 */
using Tessaloom.Kit.Feedbacks;
using static FishingMiniGame.Props;

namespace FishingMiniGame;

/// <summary>The ring, with a star for each hit that the fish needs and a heart for each miss that is left.</summary>
public static class TimingRingLayout
{
    private const float Scale = 1.9f;

    public static TimingRing Build()
    {
        var segments = new Element().Sized(0);
        var marker = Pin("fishing/ring/marker", Scale).Named("Marker");
        var flash = Pin(Art.Sprite("fishing/ring/flash"), Scale, out var flashImage).Set(halo => halo.Alpha = 0);
        var shadow = Pin("fishing/lake/shadow", 2.6f).Moving((fish, time) => fish.Rotation = 14 * MathF.Sin(time * 14));
        var (hits, misses) = (Ui.Row(4), Ui.Row(0).At(Anchor.Center, y: 60));
        var face = Ui.Frame(flash, Pin("fishing/ring/face", Scale), shadow.At(Anchor.Center, y: -30), misses, segments, marker)
            .Sized(300 * Scale);
        var root = Ui.Column(24, hits, face).Hidden().EasesIn(ShowHideSettings.Pop);

        var ring = root.Add(new TimingRing
        {
            SegmentsContainer = segments,
            SegmentTemplate = Segment,
            Marker = marker.Add(new MarkerHandle()),
            PassFeedback = Answer("sfx/ring-hit", Palette.Mint, swell: 0.07f),
            FailFeedback = Answer("sfx/ring-miss", Palette.Red, swell: -0.06f),
        });
        ring.Counted += fish =>
        {
            // With three hits needed and one made, this gives one full star and two empty ones.
            Tally(hits, (int)fish.ReelInCount, i => Ui.Icon(i < ring.SuccessHitCount ? "star" : "star-empty", 64));
            // Hearts fade from the left, one for each miss.
            Tally(misses, (int)fish.ReelMissCount, i => Ui.Icon("heart", 46).Set(e => e.Alpha = i < ring.MissHitCount ? 0.2f : 1));
        };
        return ring;

        FeedbackPlayer Answer(string sound, Color colour, float swell) => root.Add(new FeedbackPlayer(
            new SoundFeedback(sound),
            new ActionFeedback(_ =>
            {
                flashImage.Tint = colour;
                // As t runs from 0 to 1, the halo grows to 1.25 times its size and fades out.
                flash.Tween(0.4f, t => (flash.Scale, flash.Alpha) = (new Vector2(1 + 0.25f * t), 1 - t), channel: "flash");
                face.Punch(swell);
            })));
    }

    private static SegmentHandle Segment(int count)
    {
        // The segment count picks the art, so a ring of 8 needs both "segment-8" and
        // "segment-8-lit".
        var name = $"fishing/ring/segment-{count}";
        var arc = Pin(Art.Sprite(name), Scale, out var image);
        return arc.Add(new SegmentHandle { Ring = image, BaseSprite = Art.Sprite(name), ActiveSprite = Art.Sprite(name + "-lit") });
    }

    private static void Tally(Element row, int count, Func<int, Element> mark)
    {
        row.DestroyChildren();
        row.With(Enumerable.Range(0, count).Select(mark));
    }
}
