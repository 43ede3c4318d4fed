/*
 * Runs a program under a test's control, with input, device time and frames all driven by the
 * script. Run makes a device that launches the program, and Play runs the script and then disposes
 * the host. Input methods feed the host and then step it, so the program has had a frame to react
 * when they return. Logged errors gather in a list, and whatever ExpectError or TakeErrors has not
 * removed by the end fails the test.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Quarnel.Dravik.Sdks;
using Xunit.Sdk;

namespace PlanetPeel.Tests;

/// <summary>A program running without a window, in the hands of a test. An error that the test did not expect fails it.</summary>
public sealed class Stage
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> log = [];
    /// <summary>
    /// Record, ExpectError and TakeErrors lock the list itself, so new code that changes it must do
    /// the same.
    /// </summary>
    private readonly List<string> errors = [];

    internal Stage(Device device, AppDefinition program, int firstScene)
    {
        Device = device;
        (Sdk.Network, Sdk.Browser) = (new StandInNetwork(), new StandInBrowser());
        Host = new Host(program, new HostOptions
        {
            DataFolder = device.DataFolder,
            FirstScene = firstScene,
            Seed = device.Seed,
            Clock = new DeviceClock(device),
            Language = device.Culture[..2],
            IsDebugBuild = device.IsDebugBuild,
            LogSink = Record,
            SettlesMemoryAfterLoads = false,
        });
    }

    public Device Device { get; }
    public Host Host { get; }
    public IEnumerable<string> Infos => Messages(LogLevel.Info);
    public IEnumerable<string> Warnings => Messages(LogLevel.Warning);

    /// <summary>Plays <paramref name="script"/> on an empty scene on a new device.</summary>
    public static void Run(Action<Stage> script) => Run(() => new AppDefinition("Test"), script);

    public static void Run(Func<AppDefinition> program, Action<Stage> script, int firstScene = 0)
    {
        using var device = new Device();
        device.Launch(program, script, firstScene);
    }

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    public T Add<T>(T component) where T : Component
    {
        // The object is named after T as the call has it, not after the component's runtime type.
        Scene.Spawn(new SceneObject(typeof(T).Name) { Components = { component } });
        return component;
    }

    public void Step(int frames = 1, float seconds = Host.StepSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            // The device clock and the host advance by the same amount, or dates and frame time
            // would drift apart.
            Device.Now += TimeSpan.FromSeconds(seconds);
            Host.Step(seconds);
            Photography.KeepTargetsDrawn(this);
        }
    }

    /// <summary>
    /// Rounds up to whole frames, less a sliver for float noise: 6.0002 steps give 6 frames, 6.5
    /// give 7.
    /// </summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Host.StepSeconds - 1e-3f));

    public void WaitUntil(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tested before any step, so one that already holds costs no frame. The
        // timeout counts stepped seconds, not real ones.
        for (float waited = 0; !condition(); waited += Host.StepSeconds)
        {
            if (waited > timeout)
                Assert.Fail($"Still waiting after {timeout} s for {what}");
            Step();
        }
    }

    public void Press(Vector2 position, int finger = 0)
    {
        Host.Feed.Press(position, finger);
        Step();
    }

    public void DragTo(Vector2 position, int finger = 0)
    {
        Host.Feed.Move(position, finger);
        Step();
    }

    public void Release(int finger = 0)
    {
        Host.Feed.Release(finger);
        Step();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Hit(Key key)
    {
        // Both events go in before the first frame, unlike Tap, which lets a frame pass in
        // between.
        Host.Feed.KeyDown(key);
        Host.Feed.KeyUp(key);
        Step(2);
    }

    public void Type(string text)
    {
        Host.Feed.Type(text);
        Step();
    }

    /// <summary>Demands that errors containing <paramref name="text"/> have been logged, and forgives them.</summary>
    public void ExpectError(string text)
    {
        lock (errors)
            Assert.True(errors.RemoveAll(error => error.Contains(text)) > 0, $"No error with \"{text}\" was logged.");
    }

    /// <summary>The errors logged so far, which are forgiven.</summary>
    public List<string> TakeErrors()
    {
        lock (errors)
        {
            List<string> taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    internal void Play(Action<Stage> script)
    {
        try
        {
            // The host is disposed before the count below, so errors logged while it shuts down
            // also fail the test.
            using (Host)
                script(this);
        }
        catch (Exception failure) when (errors.Count > 0)
        {
            // Logged errors lead the report, and the script's own exception stays as the inner
            // one.
            throw new XunitException(DescribeErrors(), failure);
        }
        if (errors.Count > 0)
            Assert.Fail(DescribeErrors());
    }

    private string DescribeErrors() =>
        $"{errors.Count} unexpected error(s) logged:\n{string.Join("\n", errors.Distinct().Take(5))}";

    private IEnumerable<string> Messages(LogLevel level) =>
        log.Where(entry => entry.Level == level).Select(entry => entry.Message);

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
        {
            log.Enqueue((level, message));
            return;
        }
        lock (errors)
            errors.Add(message);
    }

    private sealed class DeviceClock(Device device) : TimeProvider
    {
        /// <summary>
        /// UTC keeps local time the same on whatever machine the test runs.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => device.Now;
    }
}
