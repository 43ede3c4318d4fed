using System.Diagnostics;
using System.Runtime.InteropServices;

namespace PlanetPeel.Tests;

/// <summary>An X server of a test's own, with no window manager unless asked for one.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // Windows keep their size and place, and are given no title bar; the fonts are the only ones a bare server has.
    private const string WindowManagerSettings = """
        RandomPlacement
        UsePPosition "on"
        NoTitle
        BorderWidth 0
        TitleFont "fixed"
        ResizeFont "fixed"
        MenuFont "fixed"
        IconFont "fixed"
        IconManagerFont "fixed"
        """;

    private const string X11 = "libX11.so.6";
    private const int WholePixels = 2, PixelsField = 16;

    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x1400x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    private readonly Process? windowManager;
    private readonly string? windowManagerSettings;

    // The connection of a window manager that takes every request to map a window, and never grants one.
    private readonly nint refuser;

    /// <param name="withWindowManager">With twm, which can minimise windows.</param>
    /// <param name="mapsWindows">False for a window manager that never maps a window.</param>
    public VirtualDisplay(bool withWindowManager = false, bool mapsWindows = true)
    {
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
        if (!mapsWindows)
        {
            // The requests queue up unread, and the windows stay unmapped.
            const int substructureRedirect = 1 << 20;
            refuser = XOpenDisplay(Name);
            XSelectInput(refuser, XDefaultRootWindow(refuser), substructureRedirect);
            XSync(refuser, 0);
        }
        if (!withWindowManager)
            return;

        windowManagerSettings = Path.GetTempFileName();
        File.WriteAllText(windowManagerSettings, WindowManagerSettings);
        windowManager = Process.Start(new ProcessStartInfo("twm", ["-display", Name, "-f", windowManagerSettings])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LANG"] = "C", ["LC_ALL"] = "C" },
        })!;
        windowManager.BeginErrorReadLine();
        windowManager.BeginOutputReadLine();

        // Its icon manager is made once it has taken charge of the screen.
        for (int waited = 0; Do("search --name \"TWM Icon Manager\"") == ""; waited++)
        {
            if (waited > 300 || windowManager.HasExited)
                throw new InvalidOperationException("twm did not start.");
            Thread.Sleep(10);
        }
    }

    public string Name { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>What the server shows of a window.</summary>
    public Texture Screenshot(nint window, int width, int height)
    {
        nint display = XOpenDisplay(Name);
        nint image = XGetImage(display, window, 0, 0, width, height, -1, WholePixels);
        nint pixels = Marshal.ReadIntPtr(image, PixelsField);
        var picture = new Texture(width, height);
        for (int i = 0; i < width * height; i++)
            picture.SetPixel(i % width, height - 1 - i / width, Color.Hex((uint)Marshal.ReadInt32(pixels, i * 4)));
        XDestroyImage(image);
        XCloseDisplay(display);
        return picture;
    }

    /// <summary>Whether anything has been drawn in the middle of the screen, where a new window opens.</summary>
    public bool ShowsAnything()
    {
        nint display = XOpenDisplay(Name);
        nint image = XGetImage(display, XDefaultRootWindow(display), 800, 700, 1, 1, -1, WholePixels);
        int pixel = Marshal.ReadInt32(Marshal.ReadIntPtr(image, PixelsField));
        XDestroyImage(image);
        XCloseDisplay(display);
        return (pixel & 0xFFFFFF) != 0;
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void AskToClose(nint window)
    {
        const int clientMessage = 33;
        nint display = XOpenDisplay(Name);
        nint[] message = new nint[24];
        (message[0], message[4], message[6]) = (clientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    /// <summary>Gives the keyboard to no window, as when another program's window is clicked.</summary>
    public void FocusNothing()
    {
        nint display = XOpenDisplay(Name);
        XSetInputFocus(display, 0, 0, 0);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        if (refuser != 0)
            XCloseDisplay(refuser);
        if (windowManager is not null)
        {
            windowManager.Kill();
            windowManager.WaitForExit();
            windowManager.Dispose();
            File.Delete(windowManagerSettings!);
        }

        // Asked politely, the server removes its socket.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport(X11)] private static extern nint XOpenDisplay(string name);
    [DllImport(X11)] private static extern nint XDefaultRootWindow(nint display);
    [DllImport(X11)] private static extern void XCloseDisplay(nint display);
    [DllImport(X11)] private static extern int XSelectInput(nint display, nint window, nint mask);
    [DllImport(X11)] private static extern int XSync(nint display, int discard);
    [DllImport(X11)] private static extern int XSetInputFocus(nint display, nint window, int revertTo, nint time);
    [DllImport(X11)] private static extern nint XInternAtom(nint display, string name, int onlyIfItExists);
    [DllImport(X11)] private static extern void XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);
    [DllImport(X11)]
    private static extern nint XGetImage(
        nint display, nint window, int x, int y, int w, int h, nint planes, int format);
    [DllImport(X11)] private static extern void XDestroyImage(nint image);
}
