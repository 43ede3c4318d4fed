using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Maps this process's window on an X server through a connection of its own. GLFW, asked to show a window, spins until
/// the window manager has mapped it, and one that never does would hold the main thread for good, deaf to signals.
/// </summary>
internal sealed class XMapping : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int Cardinal = 6, Viewable = 2, AttributesSize = 136, MapStateField = 92;

    private readonly nint display;
    private readonly nint window;

    private XMapping(nint display, nint window) => (this.display, this.window) = (display, window);

    /// <summary>Finds the program's window, not mapped as yet; null where it is not found on an X server.</summary>
    public static XMapping? Find()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
            return null;
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0)
                return null;
            nint window = OwnWindow(display);
            if (window == 0)
            {
                XCloseDisplay(display);
                return null;
            }
            return new XMapping(display, window);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Asks for the window to be mapped, without waiting.</summary>
    public void Request()
    {
        XMapWindow(display, window);
        XFlush(display);
    }

    /// <summary>Whether the window is on the screen now; asking costs one round trip to the server.</summary>
    public unsafe bool IsViewable
    {
        get
        {
            byte* attributes = stackalloc byte[AttributesSize];
            return XGetWindowAttributes(display, window, attributes) != 0 && *(int*)(attributes + MapStateField) == Viewable;
        }
    }

    public void Dispose() => XCloseDisplay(display);

    /// <summary>The top-level window that this process made: until it is first mapped, no window manager has adopted it.</summary>
    private static unsafe nint OwnWindow(nint display)
    {
        nint processAtom = XInternAtom(display, "_NET_WM_PID", 1);
        if (processAtom == 0 || XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint* children, out int count) == 0)
            return 0;
        nint found = 0;
        for (int i = 0; i < count && found == 0; i++)
        {
            if (XGetWindowProperty(display, children[i], processAtom, 0, 1, 0, Cardinal,
                    out _, out int format, out nint items, out _, out nint* value) != 0 || value == null)
                continue;
            if (format == 32 && items == 1 && *value == Environment.ProcessId)
                found = children[i];
            XFree(value);
        }
        if (children != null)
            XFree(children);
        return found;
    }

    [DllImport(X11)] private static extern nint XOpenDisplay(nint name);
    [DllImport(X11)] private static extern int XCloseDisplay(nint display);
    [DllImport(X11)] private static extern nint XDefaultRootWindow(nint display);
    [DllImport(X11)] private static extern nint XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport(X11)] private static extern int XMapWindow(nint display, nint window);
    [DllImport(X11)] private static extern int XFlush(nint display);
    [DllImport(X11)] private static extern unsafe int XFree(void* data);
    [DllImport(X11)] private static extern unsafe int XGetWindowAttributes(nint display, nint window, byte* attributes);

    [DllImport(X11)]
    private static extern unsafe int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint* children, out int count);

    [DllImport(X11)]
    private static extern unsafe int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length,
        int delete, nint type, out nint actualType, out int format, out nint items, out nint bytesAfter, out nint* value);
}
