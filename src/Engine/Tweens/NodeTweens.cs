namespace Tessaloom.Engine.Tweens;

/// <summary>The everyday tweens. Each property has its own channel, so a new move replaces the running one.</summary>
public static class NodeTweens
{
    public static Tween Tween(this Node node, float seconds, Action<float> apply, Ease ease = Ease.OutQuad, string? channel = null) =>
        node.World.Tweens.Start(node, seconds, apply, ease, channel);

    public static void StopTweens(this Node node, string? channel = null) => node.World.Tweens.Stop(node, channel);

    public static Tween MoveTo(this Node node, Vector2 localPosition, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = node.LocalPosition;
        return node.Tween(seconds, t => node.LocalPosition = Vector2.Lerp(from, localPosition, t), ease, "position");
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = node.Scale;
        return node.Tween(seconds, t => node.Scale = Vector2.Lerp(from, new Vector2(scale), t), ease, "scale");
    }

    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = node.Rotation;
        return node.Tween(seconds, t => node.Rotation = float.Lerp(from, degrees, t), ease, "rotation");
    }

    /// <summary>Swells and settles at scale 1: the answer to a number that changed.</summary>
    public static Tween Punch(this Node node, float strength = 0.2f, float seconds = 0.25f) =>
        node.Tween(seconds, t => node.Scale = new Vector2(1 + strength * MathF.Sin(t * MathF.PI)), Ease.OutQuad, "scale");

    /// <summary>Grows from small to scale 1 with a little overshoot.</summary>
    public static Tween PopIn(this Node node, float from = 0, float seconds = 0.3f)
    {
        node.Scale = new Vector2(from);
        return node.ScaleTo(1, seconds, Ease.OutBack);
    }
}
