namespace ZUruzed;

/// <summary>Tracks the kind of foldable and the state of its hinge, for the device panel.</summary>
public sealed class SamsungFoldFlip : Singleton<SamsungFoldFlip>
{
    private FlexProxy listener = new();

    public bool IsFold { get; private set; }

    public bool IsFlip { get; private set; }

    public string State { get; private set; } = nameof(FlexProxy.State.UNDEFINED);

    public string HingeOrientation { get; private set; } = nameof(FlexProxy.Orientation.UNDEFINED);

    // Here rather than at the start, so that whoever first asks for the instance gets true values.
    protected override void OnEnable()
    {
        (listener, IsFold, IsFlip) = (FlexProxy.Attach(World), World.Device.IsFold, World.Device.IsFlip);
        Update();
    }

    protected override void Update()
    {
        if (!listener.hasUpdated)
            return;

        State = Enum.GetName(listener.state) ?? State;
        HingeOrientation = Enum.GetName(listener.orientation) ?? HingeOrientation;
    }
}
