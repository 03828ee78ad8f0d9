/*
 * Switches the canvas resolution, its match mode and the camera size together, so that a layout
 * can be tried in portrait or landscape.
 */
namespace Arcade.DuvedeziEatsMeat;

/// <summary>Lets a developer try the room's layout either way up.</summary>
public sealed class TestCanvasOrientationToggle : Component
{
    public required Camera MainCam { get; init; }

    public required Canvas Canvas { get; init; }

    /// <summary>
    /// Portrait follows the width alone (0) and landscape the height alone (1), each with its own
    /// camera size.
    /// </summary>
    public void SetPortrait() => Set(Canvas.Portrait, matchHeight: 0, cameraSize: 22);

    public void SetLandscape() => Set(Canvas.Landscape, matchHeight: 1, cameraSize: 10);

    private void Set(Vector2 resolution, float matchHeight, float cameraSize)
    {
        Canvas.ReferenceResolution = resolution;
        Canvas.ScreenMatchMode = ScreenMatchMode.MatchWidthOrHeight;
        Canvas.MatchWidthOrHeight = matchHeight;
        MainCam.Size = cameraSize;
    }
}
