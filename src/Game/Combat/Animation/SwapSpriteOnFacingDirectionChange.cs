/*
 * Compares the character's facing with the last one seen on each update and has HatSide change the
 * hat when they differ; the remembered facing starts as null, so the first update applies it too.
 */
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Animation;

/// <summary>For the player in a room: follows every turn.</summary>
public sealed class SwapSpriteOnFacingDirectionChange : HatSide
{
    private CharacterOrientation2D orientation = null!;
    private bool? prevIsFacingRight;

    protected override void Awake() => orientation = Node.FindAbove<CharacterOrientation2D>()!;

    protected override void Update()
    {
        if (prevIsFacingRight != orientation.IsFacingRight)
            OnBoolChanged((prevIsFacingRight = orientation.IsFacingRight).Value);
    }
}
