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
        Console.Error.WriteLine(written
            ? $"The orderly end took more than {Grace.TotalSeconds} s, so the program stopped once what was stored was written."
            : $"The orderly end took more than {Grace.TotalSeconds} s, and what was stored could not be written in time.");
        Console.Out.Flush();
        Console.Error.Flush();

        // Whatever blocked may hold a lock that an orderly exit's handlers would wait for.
        if (OperatingSystem.IsWindows())
            Environment.Exit(written ? 0 : 1);
        ExitAtOnce(written ? 0 : 1);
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
