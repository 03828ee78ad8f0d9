/*
 * Takes the facing from the sign of the character's horizontal scale on waking, then, a frame
 * after the start, replaces the rig's sided attachments with the sprites for that facing; later
 * turns are not followed.
 */
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Animation;

/// <summary>Once, after the start, swaps every part that is drawn for one side for that of the character's facing.</summary>
public sealed class SwapSpriteOnFacingDirectionChangeAdvance : Component
{
    private bool prevIsFacingRight;

    /// <summary>
    /// Without a character above, the comparison with null is false, which counts as facing left.
    /// </summary>
    protected override void Awake() => prevIsFacingRight = Node.FindAbove<Character>()?.Node.Scale.X > 0;

    protected override void Start() => StartJob(Swap());

    private IEnumerable<Wait> Swap()
    {
        yield return Wait.Frame;
        if (Node.Get<IRigView>().Rig is not { } rig)
            yield break;

        for (var slot = 0; slot < rig.Attachments.Length; slot++)
        {
            // Empty slots and names without a side ending are skipped. Facing right, "hat-L"
            // yields the stem "hat" and becomes "hat-r".
            if (rig.Attachments[slot]?.Name is not [.. var stem, '-', 'l' or 'L' or 'r' or 'R'])
                continue;

            var wanted = stem + (prevIsFacingRight ? "-r" : "-l");
            if (World.Assets.Sprites.Find(wanted) is { } sprite)
                rig.Attachments[slot] = sprite;
            else
                World.Log.Error($"Attachment {wanted} not found in atlas.");
        }
    }
}
