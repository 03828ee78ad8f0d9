using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessaloom.Desktop;

/// <summary>The native window: takes the shape that a world asks for and shows its frames.</summary>
public sealed class GameWindow : IDisposable
{
    private const float FirstShareOfDisplay = 0.75f;

    private readonly QuadPainter painter;
    private (ScreenOrientation, Vector2?)? shapedFor;
    private Vector2 shownSize;
    private string shownScene = "";

    public unsafe GameWindow(bool waitsForDisplay = true)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnNativeWarning);

        // The loop must go on while the window is minimised, or the game would never hear that it was.
        const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(waitsForDisplay ? Flags | ConfigFlags.VSyncHint : Flags);
        Raylib.InitWindow(540, 960, "Vorn");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(270, 270);
        painter = new QuadPainter();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>The pixels of the window that the game draws into.</summary>
    public Rect Viewport { get; private set; }

    private static Vector2 Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private static Vector2 Points => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The mouse, in pixels from the viewport's top left.</summary>
    public Vector2 Pointer => Raylib.GetMousePosition() * Pixels / Vector2.Max(Points, Vector2.One) - Viewport.Min;

    /// <summary>Gives the window the shape the game last asked for, and tells the game the size it has now.</summary>
    public void Fit(Screen screen)
    {
        if (shapedFor != (screen.Orientation, screen.RequestedResolution))
        {
            shapedFor = (screen.Orientation, screen.RequestedResolution);
            var monitor = Raylib.GetCurrentMonitor();
            screen.Resolution = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            screen.RefreshRate = Raylib.GetMonitorRefreshRate(monitor);
            screen.Dpi = 96 * Raylib.GetWindowScaleDPI().X;
            Raylib.SetTargetFPS(screen.TargetFrameRate);
            if (!Raylib.IsWindowMaximized())
                Resize(screen.FitInto(screen.RequestedResolution ?? screen.Resolution * FirstShareOfDisplay));
        }

        if (!IsMinimized)
            screen.Size = FitViewport(screen.Shape);
    }

    /// <summary>Resizes the window about the middle of its display.</summary>
    public void Resize(Vector2 size)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(display - size, Vector2.Zero) / 2;
        if (size == Points)
            return;

        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>The size to draw at. A window dragged far from the shape gets bars, not a torn layout.</summary>
    public Vector2 FitViewport(ScreenShape shape)
    {
        var (_, narrowest, widest) = shape;
        var size = Vector2.Max(Vector2.Round(Vector2.Min(Pixels, new Vector2(Pixels.Y * widest, Pixels.X / narrowest))), Vector2.One);
        Viewport = new Rect(Vector2.Round((Pixels - size) / 2), size);
        return size;
    }

    /// <summary>Draws the world's frame, saving it as a PNG when a path is given.</summary>
    public void Show(World world, string? screenshot = null)
    {
        if (shownScene != world.Scenes.ActiveName || shownSize != Viewport.Size)
            painter.ForgetArt();
        (shownScene, shownSize) = (world.Scenes.ActiveName, Viewport.Size);

        Raylib.BeginDrawing();
        painter.Paint(world.Draw(), Viewport, Pixels);
        if (screenshot is not null)
        {
            var image = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(image, screenshot);
            Raylib.UnloadImage(image);
        }

        Raylib.EndDrawing();
    }

    /// <summary>Draws the quads of the last frame again and does nothing else: the floor that a frame is measured against.</summary>
    public void Repeat(World world)
    {
        Raylib.BeginDrawing();
        painter.Repaint(world.DrawList, Viewport, Pixels);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        painter.Dispose();
        Raylib.CloseWindow();
    }

    // The library goes on after it fails to open a window, and then crashes; its warning is the last chance to leave cleanly.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnNativeWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return;

        Console.Error.WriteLine("Vorn cannot open a window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
