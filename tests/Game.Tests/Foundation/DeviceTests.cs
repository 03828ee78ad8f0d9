/*
 * Checks how the menu adapts to the phone it runs on. On puts a made-up DeviceProfile into the
 * settings while the game is being configured, so the device is known before the menu is built.
 * Each test then finds a fix component and reads the result from the node that it sits on.
 */
using Tessaloom.Foundation.Settings;
using Tessaloom.Harness;
using ZUruzed;

namespace Tessaloom.Tests.Foundation;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("SM-F946B", 1, 1920, "FLAT")]
    [InlineData("SM-F946B", 2, 1920, "HALF_OPENED")]
    [InlineData("SM-F946B", 0, 1080, "UNDEFINED")]
    [InlineData("SM-F731B", 1, null, "FLAT")]
    [InlineData("Pixel 8", 1, null, "UNDEFINED")]
    public void Only_an_open_fold_model_gets_the_wide_canvas(string model, int foldState, int? referenceWidth, string reported)
    {
        using var game = On(new DeviceProfile(Model: model, FoldState: foldState));
        var canvas = (Canvas)game.Find<FoldPhoneCanvasScalerFix>().Node;
        var tracker = SamsungFoldFlip.Instance;

        // The lifted X is null when the canvas has no reference resolution, which is what the rows
        // with null expect.
        Assert.Equal(referenceWidth, (int?)canvas.ReferenceResolution?.X);
        // Fold state 1 is reported as FLAT for SM-F models but as UNDEFINED for the Pixel.
        Assert.Equal((model.StartsWith("SM-F9"), model.StartsWith("SM-F7"), reported), (tracker.IsFold, tracker.IsFlip, tracker.State));
    }

    [Theory]
    [InlineData(90, 90)]
    [InlineData(0, 0)]
    public void A_notch_moves_the_menu_down_by_its_height(int notch, float top)
    {
        using var game = On(new DeviceProfile(Model: "Pixel 8", Notch: notch));
        Assert.Equal(top, ((Element)game.Find<NotchFix>().Node).Margin.Top);
    }

    private static HeadlessGame On(DeviceProfile device) =>
        HeadlessGame.AtMenu(configure: options => options with { Settings = settings => settings with { Device = device } });
}
