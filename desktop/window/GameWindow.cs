using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The native window, which shows the running scene. A process has one at a time, on one thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    // GLFW's codes for a missing API, version and pixel format, and raylib's own verdict.
    private static readonly string[] signsOfNoContext =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    private readonly FramePainter painter;
    private Task<XMapping?>? finding;
    private XMapping? mapping;

    /// <summary>Opens the window, hidden as yet. Where that is impossible, it says why and ends the process.</summary>
    /// <param name="size">In pixels; by default as large as suits the monitor.</param>
    public GameWindow(string title, (int Width, int Height)? size = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        // Minimised, raylib would otherwise wait for the window's return, deaf to the game's clock and to signals.
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size?.Width ?? Screen.Width / 2, size?.Height ?? Screen.Height / 2, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null)
            FitMonitor();

        painter = new FramePainter();
        FrameCapture.Source = () => Photograph(Screen.Width, Screen.Height);

        // Finding the window to map it takes a connection of its own and a look through the screen's windows: done meanwhile.
        finding = Task.Run(XMapping.Find);
    }

    /// <summary>How many pictures the windows of this process have shown.</summary>
    internal static int PicturesShown { get; private set; }

    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>Whether the window has reached the screen since <see cref="TryShow"/> first asked for it.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Asks for the window to be shown, without waiting; gives whether it is on the screen yet.</summary>
    /// <remarks>A window manager may take its time, or never map the window at all: the caller goes on meanwhile.</remarks>
    public bool TryShow()
    {
        if (IsShown)
            return true;
        if (finding is not null)
        {
            mapping = finding.GetAwaiter().GetResult();
            mapping?.Request();
            finding = null;
        }

        // Once the window is mapped, GLFW sees that at once and has nothing to wait for.
        if (mapping is { IsViewable: false })
            return false;
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        mapping?.Dispose();
        mapping = null;
        return IsShown = true;
    }

    /// <summary>Shows the window, waiting for as long as that takes.</summary>
    public void Show()
    {
        while (!TryShow())
            Thread.Sleep(1);
    }

    /// <summary>Draws the scene as it is now and shows it.</summary>
    public FrameStatistics Draw()
    {
        var pixels = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (OperatingSystem.IsMacOS())
            pixels *= Raylib.GetWindowScaleDPI();
        var statistics = painter.Draw(0, Viewport.Letterboxed((int)pixels.X, (int)pixels.Y));
        Raylib.SwapScreenBuffer();
        PicturesShown++;
        return statistics;
    }

    /// <summary>Draws the scene as it is now into a picture of any size.</summary>
    public Texture Photograph(int width, int height) => painter.Photograph(width, height);

    /// <summary>Lets only the cameras with a target texture draw.</summary>
    public void DrawTargets() => painter.DrawTargets();

    public void Dispose()
    {
        (mapping ?? finding?.GetAwaiter().GetResult())?.Dispose();
        FrameCapture.Source = null;
        Raylib.CloseWindow();
    }

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;

        // Whole multiples of 9 x 16 need no bars. The rest of the height is left to title and task bars.
        int unit = (int)MathF.Min(room.X / 9, room.Y * 0.89f / 16);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(9, 16) * unit) / 2;
        Raylib.SetWindowSize(9 * unit, 16 * unit);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // When raylib gets no window it carries on and crashes, so its warning is the last chance to leave in order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (warning.StartsWith("SHADER", StringComparison.Ordinal) && warning.Contains("error"))
            Console.Error.WriteLine(warning);
        if (Raylib.IsWindowReady())
            return;
        if (warning.Contains("Failed to initialize GLFW"))
            Environment.Exit(DesktopProgram.Refuse("no display was found. Run it from a desktop session."));
        if (signsOfNoContext.Any(warning.Contains))
            Environment.Exit(DesktopProgram.Refuse("OpenGL 3.3 is not available. Install or update the graphics driver."));
    }
}
