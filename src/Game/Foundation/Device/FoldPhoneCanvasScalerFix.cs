namespace ZUruzed;

/// <summary>Gives its canvas the width of a landscape screen while a fold model is open.</summary>
public sealed class FoldPhoneCanvasScalerFix : Component
{
    private FlexProxy listener = new();

    public bool TestMode { get; init; }

    /// <summary>In test mode: whether the phone counts as open.</summary>
    public bool IsFoldPhone { get; set; } = true;

    private Canvas Scaler => (Canvas)Node;

    public void AdaptFlatMode() => MatchWidthOf(Canvas.Landscape);

    public void AdaptNormalMode() => MatchWidthOf(Canvas.Portrait);

    protected override void Awake()
    {
        if (World.Device.IsFold)
            listener = FlexProxy.Attach(World);
        Enabled = TestMode || World.Device.IsFold;
        Update();
    }

    protected override void Update()
    {
        if (TestMode)
            Adapt(IsFoldPhone);
        if (listener.hasUpdated && Enum.IsDefined(listener.state))
            Adapt(listener.state != FlexProxy.State.UNDEFINED);
    }

    // A closed phone that is turned on its side is as wide as an open one.
    private void Adapt(bool isOpen)
    {
        if (isOpen || World.Screen.Orientation != ScreenOrientation.Portrait)
            AdaptFlatMode();
        else
            AdaptNormalMode();
    }

    private void MatchWidthOf(Vector2 reference) =>
        (Scaler.ReferenceResolution, Scaler.ScreenMatchMode, Scaler.MatchWidthOrHeight) = (reference, ScreenMatchMode.MatchWidthOrHeight, 0);
}
