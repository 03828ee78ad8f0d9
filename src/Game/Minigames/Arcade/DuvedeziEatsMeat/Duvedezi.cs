using Tessaloom.Combat.Damage;
using Tessaloom.Kit.Feedbacks;

namespace Arcade.DuvedeziEatsMeat;

/// <summary>The hungry one. He stands on the room's origin and turns to wherever he throws.</summary>
public sealed class Duvedezi : Component
{
    public enum Direction
    {
        Right,
        Top,
        Left,
        Bottom,
    }

    public required Rig Skeleton { get; init; }

    /// <summary>The throwing arm, which points along its node and only shows during a throw.</summary>
    public required SpriteRenderer Arm { get; init; }

    /// <summary>Where the chain starts, at the end of the arm.</summary>
    public required Node Hand { get; init; }

    public required SpecificInvulnerabilityHealth Health { get; init; }

    public required FeedbackPlayer BloodSplatFeedback { get; init; }

    public required FeedbackPlayer BoomFeedback { get; init; }

    /// <summary>The front pose takes a wider share of the circle than the others.</summary>
    public static Direction DirectionAt(float degrees) => ((degrees + 360) % 360) switch
    {
        >= 210 and <= 330 => Direction.Bottom,
        > 45 and <= 135 => Direction.Top,
        > 135 and < 210 => Direction.Left,
        _ => Direction.Right,
    };

    /// <summary>Takes the pose for a throw and returns where the chain starts.</summary>
    public Vector2 SetAnimation(Vector2 hookTowards)
    {
        var direction = DirectionAt(hookTowards.Angle());
        var (line, skin, shoulder) = direction switch
        {
            Direction.Right => ("Hook Right.", "05-Duvedezi-Throw-Right", new Vector2(0.2f, 0.3f)),
            Direction.Top => ("Hook Top.", "06-Duvedezi-Throw-Back", new Vector2(0.24f, 0.4f)),
            Direction.Left => ("Hook Left.", "04-Duvedezi-Throw-Left", new Vector2(-0.2f, 0.3f)),
            _ => ("Hook bottom.", "03-Duvedezi-Throw-Front", new Vector2(0.2f, 0.28f)),
        };
        QLog.Log(line);
        Pose(skin, "NOANIM", loop: false);
        Arm.Enabled = true;
        Arm.Layer = direction == Direction.Top ? Layer.Ground : Layer.Effects;
        Arm.Node.LocalPosition = shoulder;
        Arm.Node.Rotation = (hookTowards - Arm.Node.Position).Angle();
        return Hand.Position;
    }

    public void ResetAnimation() => Pose("02-Duvedezi-Front", "IDLE", loop: true);

    public void ReadyAnimation() => Pose("07-Duvedezi-Throw-Idle", Health.IsDead ? "DEAD" : "IDLE", loop: !Health.IsDead);

    public void PlayParticleFx(ParticleFx fx) => (fx switch
    {
        ParticleFx.BloodSplat => BloodSplatFeedback,
        ParticleFx.Boom => BoomFeedback,
        _ => null,
    })?.Play();

    private void Pose(string skin, string animation, bool loop)
    {
        Arm.Enabled = false;
        Skeleton.ClearSkins();
        Skeleton.AddSkin(skin);
        Skeleton.Play(animation, loop);
    }
}
