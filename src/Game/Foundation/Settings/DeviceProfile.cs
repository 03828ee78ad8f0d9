namespace Tessaloom.Foundation.Settings;

/// <summary>The device that the game takes itself to run on.</summary>
public sealed record DeviceProfile(
    string Model = "Desktop",
    string OperatingSystem = "",
    int Notch = 0,
    int FoldState = 0,
    int HingeOrientation = 0)
{
    public string SystemDescription =>
        OperatingSystem != "" ? OperatingSystem : System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    public bool IsFold => Model.Contains("SM-F9", StringComparison.Ordinal);

    public bool IsFlip => Model.Contains("SM-F7", StringComparison.Ordinal);

    /// <summary>Makes the window stand in for this device's screen: nearly square when unfolded, tall with a notch.</summary>
    public void Shape(Screen screen)
    {
        screen.Notch = Notch;
        if (IsFold && FoldState is (1 or 2))
            screen.Upright = new ScreenShape(Usual: 15f / 16, Narrowest: 3f / 4, Widest: 1);
        else if (Notch > 0 || IsFold)
            screen.Upright = new ScreenShape(Usual: 9f / 20, Narrowest: 9f / 21, Widest: 9f / 18);
    }
}

public static class DeviceOfWorld
{
    extension(World world)
    {
        /// <summary>A world without settings runs on the plain device.</summary>
        public DeviceProfile Device => world.Services.Find<GameSettings>()?.Device ?? new();
    }
}
