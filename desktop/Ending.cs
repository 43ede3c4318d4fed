using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Sees that the program ends soon after it is asked to, by the window or a signal, in whatever state it is. The orderly
/// end is given a while; should some step of it block, what was stored is written and the process stops there.
/// </summary>
internal sealed class Ending : IDisposable
{
    /// <summary>How long the orderly end may take.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1.25);

    // What is left of the two seconds that an end may take, for the disk.
    private static readonly TimeSpan writing = TimeSpan.FromSeconds(0.4);

    // And what is left after that, for the console.
    private static readonly TimeSpan speaking = TimeSpan.FromSeconds(0.1);

    private readonly PosixSignalRegistration[] signals;
    private int begun;

    public Ending() => signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];

    /// <summary>Starts the count once the program is to end. Any thread may call it, and more than once.</summary>
    public void Begin()
    {
        if (Interlocked.Exchange(ref begun, 1) == 0)
            new Thread(Watch) { IsBackground = true, Name = "Ending" }.Start();
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    private static void Watch()
    {
        Thread.Sleep(Grace);
        bool written = Host.TryEndInHaste(writing);
        Say(written
            ? $"The orderly end took more than {Grace.TotalSeconds} s, so the program stopped once what was stored was written."
            : $"The orderly end took more than {Grace.TotalSeconds} s, and what was stored could not be written in time.");

        // Whatever blocked may hold a lock that an orderly exit's handlers would wait for.
        if (OperatingSystem.IsWindows())
            Environment.Exit(written ? 0 : 1);
        ExitAtOnce(written ? 0 : 1);
    }

    /// <summary>Writes the last words, unless the console cannot take them at once.</summary>
    /// <remarks>
    /// A pipe that nobody reads, or a paused terminal, holds a write until it is read, and what blocked the orderly end may
    /// be just such a write, holding the console's lock: the words are then left behind rather than the end.
    /// </remarks>
    private static void Say(string words)
    {
        var saying = new Thread(() =>
        {
            try
            {
                Console.Error.WriteLine(words);
                Console.Out.Flush();
                Console.Error.Flush();
            }
            catch (IOException)
            {
                // Nobody is left to hear them.
            }
        })
        { IsBackground = true, Name = "Last words" };
        saying.Start();
        saying.Join(speaking);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void ExitAtOnce(int code);

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is let through, to end a program that hangs.
        context.Cancel = !App.QuitRequested;
        App.Quit();
        Begin();
    });
}
