using System.Diagnostics;
using Engine.UI;

namespace Engine;

/// <summary>Runs a program frame by frame. It has no window and never sleeps; its owner decides when to step.</summary>
public sealed class Host : IDisposable
{
    public const float StepSeconds = 1f / 60;

    /// <summary>Ends a halt that <see cref="App.Break"/> began.</summary>
    public const Key GoOnKey = Key.Enter;

    // Held while the game's state is worked on, so that an end in haste, from another thread, finds whole frames.
    private static readonly Lock game = new();

    private float physicsDebt;
    private bool ended;

    // What a new scene builds lives as long as the scene. Left among the young objects, it is promoted by the first collections
    // of play, and that growth of the oldest generation brings on a full collection minutes into the game. Collected at the
    // start of the frame after the scene's first, once that picture is out, it goes to the oldest generation in milliseconds.
    private bool sceneArrived;
    private bool settleMemory;

    public Host(AppDefinition definition, HostOptions options)
    {
        lock (game)
        {
            App.Definition = definition;
            App.Options = options;
            Rng.Seed(options.Seed);
            if (options.KeepsPreferences)
                Preferences.Open(App.DataFolder);
            definition.SetUp?.Invoke();
            if (definition.Scenes.Count > 0)
                Scene.Load(options.FirstScene);
            sceneArrived = Scene.AdvanceLoad();
        }
    }

    /// <summary>Where touches and keys are fed in.</summary>
    public InputFeed Feed { get; } = new();

    /// <summary>The life of one frame.</summary>
    public void Step(float seconds = StepSeconds)
    {
        lock (game)
            StepWhole(seconds);
    }

    public void SetPaused(bool paused)
    {
        lock (game)
        {
            if (paused == App.IsPaused)
                return;
            App.IsPaused = paused;
            if (paused)
                Feed.CancelAll();
            Lifecycle.Broadcast(component => component.Pause(paused));
            Preferences.Commit();
        }
    }

    /// <summary>Quits: the components hear of it, the scene is destroyed, and the preferences are written.</summary>
    public void Dispose()
    {
        lock (game)
        {
            if (ended)
                return;
            ended = true;

            // What play stored is handed over first, so that a component that hangs as it quits cannot hold it back.
            Preferences.Commit();
            Lifecycle.Broadcast(static component => component.Quit());
            Scene.End();
            Preferences.Close();
        }
    }

    /// <summary>
    /// Ends a program whose orderly end is stuck. Any thread may call it: it hands what was stored to the disk, unless a
    /// frame is under way all the while, which keeps its changes, and from then on no frame runs.
    /// </summary>
    /// <returns>Whether what was handed over is on the disk within that time.</returns>
    public static bool TryEndInHaste(TimeSpan patience)
    {
        long start = Stopwatch.GetTimestamp();
        if (game.TryEnter(patience / 8))
            Preferences.Commit();
        var left = patience - Stopwatch.GetElapsedTime(start);
        return Preferences.TryClose(left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }

    private void StepWhole(float seconds)
    {
        if (App.IsHalted)
        {
            App.IsHalted = !Feed.TakeWhileHalted(GoOnKey);
            DeveloperOverlay.Refresh();
            return;
        }

        if (settleMemory && App.Options.SettlesMemoryAfterLoads)
        {
            settleMemory = false;
            // A collection moves what lives up one generation: the second puts the newest of it with the rest, in the oldest.
            GC.Collect();
            GC.Collect();
        }

        Time.Advance(seconds);
        sceneArrived |= Scene.AdvanceLoad();
        App.RunPosted();
        Feed.Deliver();
        Lifecycle.RunFirstFrames();
        EventSystem.Update();

        for (physicsDebt += Time.Delta; physicsDebt >= Time.PhysicsDelta; physicsDebt -= Time.PhysicsDelta)
        {
            Lifecycle.Broadcast(Lifecycle.Step.PhysicsStep, static component => component.PhysicsStep());
            Physics.Step();
        }

        Lifecycle.Broadcast(Lifecycle.Step.Frame, static component => component.Frame());
        TimedCalls.RunDue();
        Routine.ResumeAll(endOfFrame: false);
        Tween.StepAll();

        Lifecycle.RunFirstFrames();
        Lifecycle.Broadcast(Lifecycle.Step.LateFrame, static component => component.LateFrame());
        Layout.ApplyPending();
        Canvas.FollowCameras();

        Routine.ResumeAll(endOfFrame: true);
        Lifecycle.EndFrame();
        Preferences.EndFrame();
        DeveloperOverlay.Refresh();
        (settleMemory, sceneArrived) = (sceneArrived, false);
    }
}
