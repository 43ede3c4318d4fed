using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Engine.Desktop;

namespace PlanetPeel.Tests;

/// <summary>A real program in a real window, driven from outside. Positions are on the program's 1080 x 1920 screen.</summary>
public sealed class WindowedProgram : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(45);

    private readonly ConcurrentQueue<string> output = [], errors = [];
    private readonly VirtualDisplay display;
    private readonly Process process;

    /// <param name="command">An assembly beside the tests, and its arguments.</param>
    /// <param name="environment">Variables to set; the user's data folder is the device's.</param>
    public WindowedProgram(
        VirtualDisplay display, Device device, string command, params (string Name, string Value)[] environment)
        : this(display, device, "dotnet", command, environment, hearsErrors: true)
    {
    }

    private WindowedProgram(
        VirtualDisplay display, Device device, string executable, string arguments, (string Name, string Value)[] environment,
        bool hearsErrors)
    {
        this.display = display;

        // A test runner started in the background would hand down its deafness to SIGINT.
        var start = new ProcessStartInfo("env", $"--default-signal=INT \"{executable}\" {arguments}")
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["XDG_DATA_HOME"] = device.DataFolder },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        if (hearsErrors)
            process.BeginErrorReadLine();
    }

    public IEnumerable<string> Output => output.Where(line => line != "");
    public IEnumerable<string> Errors => errors.Where(line => line != "");
    public string Title => display.Do($"getwindowname {Window}");
    public bool HasExited => process.HasExited;

    public long PeakResidentBytes => Process.GetProcessById(process.Id).PeakWorkingSet64;
    public TimeSpan ProcessorTime => Process.GetProcessById(process.Id).TotalProcessorTime;

    private nint Window
    {
        get
        {
            if (field == 0)
                WaitUntil(() => nint.TryParse(display.Do($"search --onlyvisible --pid {process.Id}"), out field), "a window");
            return field;
        }
    }

    /// <summary>The program's window, whether it is on the screen or not.</summary>
    private nint UnseenWindow
    {
        get
        {
            if (field == 0)
                WaitUntil(() => nint.TryParse(display.Do($"search --pid {process.Id}"), out field), "a window, seen or not");
            return field;
        }
    }

    private (int Width, int Height) Size
    {
        get
        {
            // While the window is being mapped or resized, xdotool can answer without a geometry: ask again.
            (int, int) size = default;
            WaitUntil(() => TryParseSize(display.Do($"getwindowgeometry {Window}"), out size), "the window's size");
            return size;
        }
    }

    private static bool TryParseSize(string geometry, out (int Width, int Height) size)
    {
        size = default;
        string[] parts = geometry.Split("Geometry: ");
        if (parts.Length < 2)
            return false;
        string[] sides = parts[1].Trim().Split('x');
        if (sides.Length < 2 || !int.TryParse(sides[0], out int width) || !int.TryParse(sides[1].Split('\n')[0], out int height))
            return false;
        size = (width, height);
        return true;
    }

    /// <summary>Starts a program that is not an assembly, such as a script that ends by becoming the program.</summary>
    public static WindowedProgram Start(VirtualDisplay display, Device device, string executable) =>
        new(display, device, executable, "", [], hearsErrors: true);

    /// <summary>Starts one of the showroom's exhibits.</summary>
    public static WindowedProgram Show(
        VirtualDisplay display, Device device, string exhibit, params (string, string)[] environment) =>
        new(display, device, $"PlanetPeel.Tests.dll show {exhibit} --data \"{device.DataFolder}\"", environment);

    /// <summary>
    /// Starts an exhibit whose standard error is a pipe that is full before it starts and that nobody reads, as that of a
    /// log reader that stopped reading: every write there blocks.
    /// </summary>
    public static WindowedProgram ShowUnheard(VirtualDisplay display, Device device, string exhibit) =>
        new(display, device, "sh",
            $"-c \"head -c 65536 /dev/zero >&2; exec dotnet PlanetPeel.Tests.dll show {exhibit} --data '{device.DataFolder}'\"",
            [], hearsErrors: false);

    public void Press(Vector2 position) => display.Do($"{MoveTo(position)} mousedown 1");

    public void DragTo(Vector2 position) => display.Do(MoveTo(position));

    public void Release() => display.Do("mouseup 1");

    /// <summary>Presses and releases with no time between.</summary>
    public void Click(Vector2 position) => display.Do($"{MoveTo(position)} mousedown 1 mouseup 1");

    /// <param name="key">X's name for it, such as Escape.</param>
    public void Hit(string key) => display.Do($"windowfocus {Window} key --delay 0 {key}");

    /// <summary>Needs a display with a window manager.</summary>
    public void Minimise() => display.Do($"windowminimize --sync {Window}");

    /// <summary>Gives the window the keyboard.</summary>
    public void Focus() => display.Do($"windowfocus --sync {Window}");

    /// <summary>Leaves the window where it is, but without the keyboard.</summary>
    public void Unfocus() => display.FocusNothing();

    public void Resize(int width, int height) =>
        display.Do($"windowmove {Window} 0 0 windowsize --sync {Window} {width} {height}");

    public Texture Screenshot()
    {
        var (width, height) = Size;
        return display.Screenshot(Window, width, height);
    }

    /// <summary>The first screenshot that meets the condition.</summary>
    public Texture WaitToSee(Func<Texture, bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Texture picture = null!;
        WaitUntil(() => condition(picture = Screenshot()), what);
        return picture;
    }

    public void WaitForLine(string line) => WaitUntil(() => Output.Contains(line), $"the line \"{line}\"");

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
        {
            if (process.HasExited || waited.Elapsed > patience)
                Assert.Fail($"Waited in vain for {what}. The program said:\n{string.Join('\n', Output.Concat(Errors))}");
        }
    }

    public void Close() => display.AskToClose(Window);

    /// <summary>Asks the window to close even where it is not on the screen.</summary>
    public void CloseUnseen() => display.AskToClose(UnseenWindow);

    /// <summary>Waits until the program has made its window, which it does once it listens for signals.</summary>
    public void WaitForWindow() => _ = UnseenWindow;

    /// <param name="signal">TERM, INT or KILL.</param>
    public void Signal(string signal) => process.Signal(signal);

    public int WaitForExitCode(TimeSpan? limit = null)
    {
        Assert.True(process.WaitForExit(limit ?? patience), "The program did not end.");

        // Only the wait without a limit also waits for the last lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private string MoveTo(Vector2 position)
    {
        var (width, height) = Size;
        var pixel = Viewport.Letterboxed(width, height).ToPixel(position);
        return $"mousemove --window {Window} {(int)pixel.X} {height - (int)pixel.Y}";
    }
}
