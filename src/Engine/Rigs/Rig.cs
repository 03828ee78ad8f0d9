namespace Tessaloom.Engine.Rigs;

/// <summary>One copy of a rig: what it wears and what it is playing. A room and the interface draw it alike.</summary>
public sealed class Rig
{
    private const string DefaultSkin = "default";

    private readonly Sprite?[] attachments;
    private RigAnimation? fading;
    private int fadingFrame;
    private float mixSeconds;
    private float mixLeft;
    private Action? completed;
    private (int Bone, Matrix3x2 Change) bend = (-1, Matrix3x2.Identity);

    public Rig(RigData data, string? skin = null)
    {
        Data = data;
        attachments = new Sprite?[data.SlotNames.Count];
        Animation = data.RestPose;
        ClearSkins();
        if (skin is not null)
            AddSkin(skin);
    }

    public RigData Data { get; }

    public RigAnimation Animation { get; private set; }

    /// <summary>Seconds into the animation.</summary>
    public float Time { get; set; }

    public float TimeScale { get; set; } = 1;

    public bool Loops { get; private set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The sprite in each slot.</summary>
    public Span<Sprite?> Attachments => attachments;

    /// <summary>The extent of what it wears, at rest, in art units.</summary>
    public Rect Bounds => attachments.OfType<Sprite>().Select(sprite => sprite.Box).DefaultIfEmpty(Rect.Unit)
        .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    /// <summary>Takes off everything but the default skin.</summary>
    public void ClearSkins()
    {
        Array.Clear(attachments);
        if (Data.Skins.ContainsKey(DefaultSkin))
            AddSkin(DefaultSkin);
    }

    /// <summary>Wears a skin over the others: it wins each slot that it sets.</summary>
    public void AddSkin(string name)
    {
        var skin = Data.Skins.GetValueOrDefault(name) ?? throw Missing("skins", name);
        foreach (var (slot, sprite) in skin.Slots)
            attachments[slot] = sprite;
    }

    /// <summary>
    /// Starts an animation, blending from the present pose. <paramref name="then"/> runs when it first reaches its end.
    /// </summary>
    public void Play(string name, bool loop = true, float mix = 0, Action? then = null)
    {
        (fading, fadingFrame) = (Animation, Animation.FrameAt(Time));
        Animation = Data.Animations.GetValueOrDefault(name) ?? throw Missing("animations", name);
        (Time, TimeScale, Loops, mixSeconds, mixLeft, completed) = (0, 1, loop, mix, mix, then);
    }

    /// <summary>Plays an animation once, then loops another.</summary>
    public void PlayOnce(string name, string thenLoop, float mix = 0.1f) =>
        Play(name, loop: false, mix, () => Play(thenLoop, mix: mix));

    /// <summary>Returns to the rest pose and forgets what was to follow.</summary>
    public void Stop() => (Animation, Time, mixLeft, completed) = (Data.RestPose, 0, 0, null);

    public void Advance(float seconds)
    {
        mixLeft -= seconds;
        Time += seconds * TimeScale;
        if (Time < Animation.Duration)
            return;

        Time = Loops ? Time % Animation.Duration : Animation.Duration;
        var then = completed;
        completed = null;
        then?.Invoke();
    }

    /// <summary>Where a point of the art, fixed to a bone, is in the present pose.</summary>
    public Vector2 Locate(string bone, Vector2 point) =>
        Vector2.Transform(point, Pose(Animation.Bones(Animation.FrameAt(Time)), IndexOf(bone)));

    /// <summary>Moves the art on one bone, though not on its children, on top of whatever is playing: a hand that aims.</summary>
    public void Bend(string bone, in Matrix3x2 change) => bend = (IndexOf(bone), change);

    public void Draw(DrawList list, in Matrix3x2 toScreen, Color tint, float detail)
    {
        var frame = Animation.FrameAt(Time);
        var bones = Animation.Bones(frame);
        var alphas = Animation.Alphas(frame);
        tint *= Color;
        for (var slot = 0; slot < attachments.Length; slot++)
        {
            if (attachments[slot] is not { } sprite)
                continue;

            var color = alphas[slot] < 1 ? tint.Faded(alphas[slot]) : tint;
            list.Add(sprite, Pose(bones, Data.BoneOfSlot[slot]) * toScreen, color, detail);
        }
    }

    private Matrix3x2 Pose(ReadOnlySpan<Matrix3x2> bones, int bone)
    {
        var pose = mixLeft > 0 ? Matrix3x2.Lerp(bones[bone], fading!.Bones(fadingFrame)[bone], mixLeft / mixSeconds) : bones[bone];
        return bone == bend.Bone ? bend.Change * pose : pose;
    }

    private int IndexOf(string bone)
    {
        for (var i = 0; i < Data.BoneNames.Count; i++)
        {
            if (Data.BoneNames[i] == bone)
                return i;
        }

        throw Missing("bones", bone);
    }

    private ContentException Missing(string field, string name) => new($"rigs/{Data.Name}.json", field, $"'{name}' is not defined");
}

/// <summary>Whatever shows a rig, in a room or on a screen.</summary>
public interface IRigView
{
    Rig? Rig { get; set; }
}
