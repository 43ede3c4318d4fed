using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>Runs a program in a window, with sound, mouse and keyboard.</summary>
public static class DesktopProgram
{
    /// <summary>The least time between two pictures of a window that is not in front.</summary>
    public static readonly TimeSpan BackgroundFrameTime = TimeSpan.FromSeconds(0.1);

    /// <summary>Returns the process's exit code once the window is closed or the program is told to end.</summary>
    /// <param name="size">The window's first size in pixels; by default as large as suits the monitor.</param>
    public static int Run(AppDefinition definition, HostOptions options, (int Width, int Height)? size = null)
    {
        using var ending = new Ending();

        // Opening the window is mostly waiting for the driver, and the program needs none of it to get going.
        var starting = Task.Run(() => Start(Claim(definition, options), options));

        // The first scene needs these libraries loaded, but not at once, so other cores can see to it meanwhile.
        _ = Task.Run(Texture.WarmUp);
        _ = Task.Run(Resources.WarmUp);
        using var window = new GameWindow(definition.Name, size);
        using var watch = new WindowWatch(() =>
        {
            App.Quit();
            ending.Begin();
        });

        // Nor does the first picture need the sound, whose device raylib may only open once it reports to the window.
        var opening = Task.Run(AudioDevice.Open);
        using var audio = new Closing<AudioDevice?>(opening);
        try
        {
            // A start that blocks is ended by a signal, or by closing the window, all the same: the ending does not wait for it.
            using var host = Wait(starting, watch);
            Play(host, window, watch, ending, () => false);
            return 0;
        }
        catch (FolderLockException refusal)
        {
            return Refuse(window, watch, definition, options, refusal.Message, ending);
        }
    }

    /// <summary>Says in one line why the program does not start, and gives the exit code for that.</summary>
    internal static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Cannot start: {reason}");
        return 1;
    }

    /// <summary>Says it in the window too, until the player closes that.</summary>
    private static int Refuse(
        GameWindow window, WindowWatch watch, AppDefinition definition, HostOptions options, string reason, Ending ending)
    {
        Refuse(reason);
        var notice = RefusalNotice.Of(definition.Name, reason);
        using var host = Start(notice, options with { FirstScene = 0, KeepsPreferences = false });
        Play(host, window, watch, ending, () => Input.WasPressed(Key.Escape));
        return 1;
    }

    private static Host Wait(Task<Host> starting, WindowWatch watch)
    {
        using (watch.Away())
            return starting.GetAwaiter().GetResult();
    }

    /// <exception cref="FolderLockException">Another copy of the program uses the folder, or might.</exception>
    private static AppDefinition Claim(AppDefinition definition, HostOptions options)
    {
        // Nothing in the folder is touched before it is held, so that a copy turned away leaves the running one's alone.
        string folder = options.DataFolderOf(definition);
        Preferences.Claim(folder, definition.Name);
        LaunchProfile.Start(folder);
        return definition;
    }

    /// <summary>Makes the host and steps its first frame, so that the window has a picture to show once it is mapped.</summary>
    private static Host Start(AppDefinition definition, HostOptions options)
    {
        var host = new Host(definition, options);
        host.Step();
        CanvasPainter.PrepareOverlay();
        return host;
    }

    /// <summary>Steps and draws until the window is closed, the program is told to end, or it is done.</summary>
    /// <param name="done">Whether the program has seen enough, asked after each step.</param>
    private static void Play(Host host, GameWindow window, WindowWatch watch, Ending ending, Func<bool> done)
    {
        var input = new WindowInput(host.Feed);
        var clock = new StepClock();
        long before = Stopwatch.GetTimestamp(), drawn = before;
        bool ended = false, pictured = false;
        try
        {
            while (!ended && !window.IsClosing && !App.QuitRequested)
            {
                // Until the window manager has mapped the window, the game goes on unseen. Once it is on the screen, the
                // picture of the step already made goes out first: input and the next step can wait for it.
                window.TryShow();
                if (!pictured && window.IsShown)
                {
                    window.Draw();
                    (drawn, pictured) = (Stopwatch.GetTimestamp(), true);
                }

                input.Poll();
                host.SetPaused(!window.HasFocus);

                long now = Stopwatch.GetTimestamp();
                int steps = clock.Advance(Stopwatch.GetElapsedTime(before, now).TotalSeconds);
                before = now;
                for (int i = 0; i < steps && !App.QuitRequested && !ended; i++)
                {
                    using (watch.Away())
                        host.Step();
                    ended = done();
                }

                // A window in the back is only glanced at, and a minimised one not at all, but the game goes on all the same.
                var pause = !window.IsShown || window.IsMinimised ? TimeSpan.MaxValue
                    : window.HasFocus ? TimeSpan.Zero : BackgroundFrameTime;
                if (steps > 0 && Stopwatch.GetElapsedTime(drawn, now) >= pause)
                {
                    window.Draw();
                    drawn = now;
                }
                else
                {
                    Thread.Sleep(TimeSpan.FromSeconds(Math.Max(clock.SecondsToNextStep, 0.001)));
                }
            }
        }
        finally
        {
            // Whatever the way out, the end from here on takes no longer than it may.
            ending.Begin();
        }
    }

    /// <summary>Disposes what a task gives, once it has given it.</summary>
    private readonly struct Closing<T>(Task<T> task) : IDisposable where T : IDisposable?
    {
        public void Dispose() => task.GetAwaiter().GetResult()?.Dispose();
    }
}
