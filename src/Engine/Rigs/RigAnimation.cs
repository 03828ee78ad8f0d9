/*
 * Samples keys into flat arrays, one run of bones or slots per frame, which FrameAt, Bones and
 * Alphas then only index. Pose builds a bone's own movement from its keys, and the constructor
 * chains it to the parent's.
 */
namespace Tessaloom.Engine.Rigs;

/// <summary>An animation sampled into frames when it is read, so that posing a thousand mobs is a table look-up each.</summary>
public sealed class RigAnimation
{
    private const int FramesPerSecond = 60;

    private readonly Matrix3x2[] bones;
    private readonly float[] alphas;
    private readonly int boneCount;
    private readonly int slotCount;
    private readonly int lastFrame;

    internal RigAnimation(string name, RigFile.Animation keys, RigFile rig, int[] parents)
    {
        (Name, Duration) = (name, keys.Duration);
        (boneCount, slotCount) = (rig.Bones.Length, rig.Slots.Length);
        // Half a second gives a last frame of 30, so 31 frames with both ends included. At least 1
        // keeps the division for t valid.
        lastFrame = Math.Max(1, (int)MathF.Ceiling(Duration * FramesPerSecond));
        bones = new Matrix3x2[(lastFrame + 1) * boneCount];
        alphas = new float[(lastFrame + 1) * slotCount];

        for (var frame = 0; frame <= lastFrame; frame++)
        {
            var t = (float)frame / lastFrame;
            var pose = bones.AsSpan(frame * boneCount);
            for (var i = 0; i < boneCount; i++)
            {
                var local = Pose(rig.Bones[i], keys.Bones?.GetValueOrDefault(rig.Bones[i].Name), t);
                // Parents must come before their children, as the parent's matrix for this frame
                // is read here. The bone's own movement applies first, then the parent's.
                pose[i] = parents[i] < 0 ? local : local * pose[parents[i]];
            }

            for (var i = 0; i < slotCount; i++)
            {
                var slot = rig.Slots[i];
                alphas[frame * slotCount + i] = Sample(keys.Slots?.GetValueOrDefault(slot.Name)?.Alpha, t, slot.Alpha);
            }
        }
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>
    /// Rounds to the nearest frame and holds the first or last for times outside the animation.
    /// Duration must be above zero.
    /// </summary>
    internal int FrameAt(float time) => Math.Clamp((int)(time / Duration * lastFrame + 0.5f), 0, lastFrame);

    internal ReadOnlySpan<Matrix3x2> Bones(int frame) => bones.AsSpan(frame * boneCount, boneCount);

    internal ReadOnlySpan<float> Alphas(int frame) => alphas.AsSpan(frame * slotCount, slotCount);

    private static Matrix3x2 Pose(RigFile.Bone bone, RigFile.BoneKeys? keys, float t)
    {
        if (keys is null)
            return Matrix3x2.Identity;

        // The pivot is in the art's coordinates, not relative to the parent; moving it to the
        // origin first makes the bone turn and scale about it.
        var pivot = new Vector2(bone.X, bone.Y);
        var scale = new Vector2(Sample(keys.ScaleX, t, 1), Sample(keys.ScaleY, t, 1)) * Sample(keys.Scale, t, 1);
        var offset = new Vector2(Sample(keys.X, t, 0), Sample(keys.Y, t, 0));
        return Matrix3x2.CreateTranslation(-pivot) * Maths.Compose(scale, Sample(keys.Rotate, t, 0), pivot + offset);
    }

    // A cubic through the keys that is flat at peaks and holds, so it never swings past a value the artist set.
    private static float Sample(float[]? keys, float t, float rest)
    {
        if (keys is null or [])
            return rest;
        if (keys.Length == 1)
            return keys[0];

        // Keys are spread evenly over the duration. For 0, 10, 0 at t = 0.25, at is 0.5 and both
        // slopes are 0, giving 5; at t = 0.125 it gives 1.5625, a soft start.
        var at = t * (keys.Length - 1);
        // At t = 1 this stays on the last pair with s = 1, which yields the last key exactly.
        var i = Math.Min((int)at, keys.Length - 2);
        var (s, rise, from, to) = (at - i, keys[i + 1] - keys[i], Slope(keys, i), Slope(keys, i + 1));
        return keys[i] + s * (from + s * (3 * rise - 2 * from - to + s * (from + to - 2 * rise)));
    }

    /// <summary>
    /// The harmonic mean of the steps on either side, so 2 and 6 give 3, and 0 where they differ in
    /// sign or one is flat. If the first and last keys are equal, both ends use the steps across
    /// the seam, so a loop has no kink.
    /// </summary>
    private static float Slope(float[] keys, int i)
    {
        var loops = keys[0] == keys[^1];
        var before = i > 0 ? keys[i] - keys[i - 1] : loops ? keys[^1] - keys[^2] : keys[1] - keys[0];
        var after = i < keys.Length - 1 ? keys[i + 1] - keys[i] : loops ? keys[1] - keys[0] : before;
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
