using Tessaloom.Foundation.Settings;
using Tessaloom.Harness;

namespace Tessaloom.Tools.Tour;

/// <summary>The main menu on a phone with a notch and on a fold model that is open flat.</summary>
internal sealed class DevicesTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        (string Name, DeviceProfile Device)[] profiles =
            [("notched", new DeviceProfile(Model: "Pixel 8", Notch: 90)), ("unfolded", new DeviceProfile(Model: "SM-F946B", FoldState: 1))];
        foreach (var (name, device) in profiles)
        {
            using var game = HeadlessGame.AtMenu(configure: options => options with { Settings = settings => settings with { Device = device } });
            camera.Shot(game, $"{name}-hub", 1);
            game.Tap("Gear tab");
            camera.Shot(game, $"{name}-gear", 1);
            game.Tap("Settings");
            camera.Shot(game, $"{name}-settings", 1);
        }
    }
}
