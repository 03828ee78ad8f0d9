namespace Tessaloom.Menus.PCMode;

/// <summary>Switches the main menu between its upright phone layout and a landscape one. Each load starts upright.</summary>
public sealed class PCManager : Singleton<PCManager>
{
    private List<CanvasScalerSettings>? originalSettings;

    public IReadOnlyList<Canvas> CanvasScalers { get; init; } = [];

    public IReadOnlyList<Node> PCOnlyObjects { get; init; } = [];

    public IReadOnlyList<Node> MobileOnlyObjects { get; init; } = [];

    public bool IsInPCMode { get; private set; }

    /// <summary>False in a room that has no manager.</summary>
    public static bool IsOn => InstanceOrNull is { IsInPCMode: true };

    public void TogglePCMode()
    {
        if (IsInPCMode)
            RevertSettings();
        else
            EnterPCMode();
    }

    public void EnterPCMode()
    {
        originalSettings ??= [.. CanvasScalers.Select(CanvasScalerSettings.Of)];
        foreach (var canvas in CanvasScalers)
            new CanvasScalerSettings(Canvas.Landscape, ScreenMatchMode.MatchWidthOrHeight, 1).ApplyTo(canvas);
        Switch(toPC: true, updater => updater.ApplyAllPCMode());
    }

    public void RevertSettings()
    {
        foreach (var (canvas, settings) in CanvasScalers.Zip(originalSettings ?? []))
            settings.ApplyTo(canvas);
        originalSettings = null;
        Switch(toPC: false, updater => updater.RevertAllSettings());
    }

    // Leaving for an upright room turns the window at once, while the menu can still be seen.
    protected override void LateUpdate()
    {
        if (IsInPCMode && World.Screen.Orientation == ScreenOrientation.Portrait)
            RevertSettings();
    }

    private void Switch(bool toPC, Action<PCModeComponentUpdater> update)
    {
        IsInPCMode = false;
        World.Screen.Orientation = toPC ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
        foreach (var node in PCOnlyObjects)
            node.Active = toPC;
        foreach (var node in MobileOnlyObjects)
            node.Active = !toPC;
        // Undone in the reverse order, so that children that moved one by one from the same parent go back into their places.
        var updaters = World.Scenes.All<PCModeComponentUpdater>().ToList();
        if (!toPC)
            updaters.Reverse();
        updaters.ForEach(update);
        IsInPCMode = toPC;
    }

    private readonly record struct CanvasScalerSettings(Vector2? ReferenceResolution, ScreenMatchMode ScreenMatchMode, float MatchWidthOrHeight)
    {
        public static CanvasScalerSettings Of(Canvas canvas) => new(canvas.ReferenceResolution, canvas.ScreenMatchMode, canvas.MatchWidthOrHeight);

        public void ApplyTo(Canvas canvas) => (canvas.ReferenceResolution, canvas.ScreenMatchMode, canvas.MatchWidthOrHeight) = this;
    }
}
