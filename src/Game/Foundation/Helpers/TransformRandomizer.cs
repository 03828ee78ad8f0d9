/*
 * The execution mode decides which of Awake, OnEnable, Start or Update calls Randomize; with
 * Never, only outside callers do. Randomize first restores the initial transform, if asked to, and
 * then applies the offset, turn and scale that are switched on. Each step is virtual, so a
 * subclass can change one of them and keep the rest. In Frequency mode, Update repeats this after
 * a random pause.
 */
namespace ZUruzed;

/// <summary>Gives a prop a random offset, turn and scale, once or again and again, so that no two look alike.</summary>
public class TransformRandomizer : Component
{
    /// <summary>
    /// Both start at zero, so in Frequency mode the first Update with the clock past zero
    /// randomizes at once, and only then is a pause drawn from the range.
    /// </summary>
    private float lastRandomizedTimestamp;
    private float nextFrequency;

    public enum AutoExecutionModes
    {
        Never,
        Awake,
        Start,
        OnEnable,
        Frequency,
    }

    public AutoExecutionModes AutoExecutionMode { get; init; }

    public bool RandomizePosition { get; init; }

    public Vector2 MinRandomPosition { get; init; }

    public Vector2 MaxRandomPosition { get; init; }

    /// <summary>Marks the range of the offset on the floor, for whoever is dressing the room.</summary>
    public bool DrawPositionGizmos { get; init; }

    public bool RandomizeRotation { get; init; }

    public float MinRandomRotation { get; init; }

    public float MaxRandomRotation { get; init; }

    public bool RandomizeScale { get; init; }

    public Vector2 MinRandomScale { get; init; }

    public Vector2 MaxRandomScale { get; init; }

    public float MinFrequency { get; init; } = 1;

    public float MaxFrequency { get; init; } = 1;

    /// <summary>Starts each time from the initial transform; otherwise the offsets add up.</summary>
    public bool RandomizeFromInit { get; init; }

    public Vector2 InitialPosition { get; set; }

    public float InitialRotation { get; set; }

    public Vector2 InitialScale { get; set; } = Vector2.One;

    /// <summary>
    /// With RandomizeFromInit, call this or set the three values before the first Randomize. Their
    /// defaults are position zero, rotation zero and scale one, and ResetTransform would move the
    /// node there.
    /// </summary>
    public void GetInitTransform() =>
        (InitialPosition, InitialRotation, InitialScale) = (Node.LocalPosition, Node.Rotation, Node.Scale);

    /// <summary>A room is flat, so there is no third axis to draw.</summary>
    public Vector2 RandomVector3(Vector2 min, Vector2 max) =>
        new(World.Random.Range(min.X, max.X), World.Random.Range(min.Y, max.Y));

    public virtual void Randomize()
    {
        // The reset has to come first, since it would wipe out whatever the later steps had set.
        ResetTransform();
        ProcessRandomizePosition();
        ProcessRandomizeRotation();
        ProcessRandomizeScale();
    }

    public virtual void ProcessRandomizePosition()
    {
        // Added to the current position, unlike the turn and the scale, which replace theirs. From
        // X = 10, offsets of 2 and then 3 lead to 15; with a reset to 10 before each, the second
        // leads to 13.
        if (RandomizePosition)
            Node.LocalPosition += RandomVector3(MinRandomPosition, MaxRandomPosition);
    }

    public virtual void ProcessRandomizeRotation()
    {
        if (RandomizeRotation)
            Node.Rotation = World.Random.Range(MinRandomRotation, MaxRandomRotation);
    }

    public virtual void ProcessRandomizeScale()
    {
        // X and Y are drawn separately, so the prop can be stretched unless both ranges are a
        // single value.
        if (RandomizeScale)
            Node.Scale = RandomVector3(MinRandomScale, MaxRandomScale);
    }

    public virtual void ResetTransform()
    {
        if (RandomizeFromInit)
            (Node.LocalPosition, Node.Rotation, Node.Scale) = (InitialPosition, InitialRotation, InitialScale);
    }

    protected virtual void DetermineNextFrequency() => nextFrequency = World.Random.Range(MinFrequency, MaxFrequency);

    protected override void Awake()
    {
        // Drawn before the Awake randomization, so that the marks centre on the starting place and
        // not on the result. They go on the parent because LocalPosition is measured in its space,
        // and a node without a parent gets none.
        if (DrawPositionGizmos && Node.Parent is { } space)
            DrawRange(space, RandomizeFromInit ? InitialPosition : Node.LocalPosition);
        RandomizeOn(AutoExecutionModes.Awake);
    }

    protected override void OnEnable() => RandomizeOn(AutoExecutionModes.OnEnable);

    protected override void Start() => RandomizeOn(AutoExecutionModes.Start);

    protected override void Update()
    {
        if (AutoExecutionMode != AutoExecutionModes.Frequency || World.Clock.Time - lastRandomizedTimestamp <= nextFrequency)
            return;

        lastRandomizedTimestamp = World.Clock.Time;
        Randomize();
        // A new pause is drawn after each run, so the rhythm varies whenever the two limits
        // differ.
        DetermineNextFrequency();
    }

    /// <summary>
    /// Never and Frequency are not passed in by any caller, so those modes do nothing here.
    /// </summary>
    private void RandomizeOn(AutoExecutionModes moment)
    {
        if (AutoExecutionMode == moment)
            Randomize();
    }

    private void DrawRange(Node space, Vector2 center)
    {
        // The rectangle is the range of offsets, the red ring its starting point, and the cyan and
        // blue discs its lowest and highest corners.
        DebugGizmosUtils.DrawRect(space, center, MinRandomPosition, MaxRandomPosition, Color.White);
        DebugGizmosUtils.DrawWireSphere(space, center, 0.2f, Color.Hex(0xff0000));
        DebugGizmosUtils.DrawSphere(space, center + MinRandomPosition, 0.2f, Color.Hex(0x00ffff));
        DebugGizmosUtils.DrawSphere(space, center + MaxRandomPosition, 0.2f, Color.Hex(0x0000ff));
    }
}
