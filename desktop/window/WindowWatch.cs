using System.Diagnostics;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Hears the window being closed while the thread that owns it is held elsewhere, in a step that blocks or a start that takes
/// long: once that thread has been away for a moment, this one reads the window's events in its place.
/// </summary>
/// <remarks>
/// Only X11 lets another thread read them. Presses that this thread reads are still held by the window, but where they began
/// and ended while the owner was away, the owner does not see them.
/// </remarks>
internal sealed class WindowWatch : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(0.2), rest = TimeSpan.FromSeconds(0.1);

    // The owner holds it whenever it may call the window; it lets go only while it is away.
    private readonly Lock window = new();
    private readonly Action closed;
    private long awaySince;
    private volatile bool over;

    /// <summary>Call it on the thread that owns the window.</summary>
    /// <param name="closed">What to do when the window is closed in the owner's absence; it is called at most once.</param>
    public WindowWatch(Action closed)
    {
        this.closed = closed;
        window.Enter();
        if (OperatingSystem.IsLinux())
            new Thread(Watch) { IsBackground = true, Name = "Window watch" }.Start();
    }

    /// <summary>The owner leaves the window for work that may block; until the returned value is disposed, it calls none of it.</summary>
    public Absence Away()
    {
        Volatile.Write(ref awaySince, Stopwatch.GetTimestamp());
        window.Exit();
        return new Absence(this);
    }

    public void Dispose() => over = true;

    private void Watch()
    {
        while (!over)
        {
            Thread.Sleep(rest);
            long since = Volatile.Read(ref awaySince);
            if (since == 0 || Stopwatch.GetElapsedTime(since) < patience || !window.TryEnter())
                continue;
            try
            {
                if (Volatile.Read(ref awaySince) == 0 || over)
                    continue;
                Raylib.PollInputEvents();
                if (Raylib.WindowShouldClose())
                {
                    over = true;
                    closed();
                }
            }
            finally
            {
                window.Exit();
            }
        }
    }

    private void Return()
    {
        window.Enter();
        Volatile.Write(ref awaySince, 0);
    }

    /// <summary>The owner's time away from the window.</summary>
    public readonly struct Absence(WindowWatch watch) : IDisposable
    {
        public void Dispose() => watch.Return();
    }
}
