using Engine.Desktop;

namespace PlanetPeel.Tests;

/// <summary>Pictures of a stage. They are taken only under the showroom's "run", since the test runner has no window.</summary>
public static class Photography
{
    // Each launch has statics of its own, so what they share is kept by the process.
    private const string Switch = "PlanetPeel.Photography";

    private static GameWindow? window;

    extension(Stage stage)
    {
        /// <summary>This launch's hidden window, opened on first use; null under the test runner.</summary>
        public GameWindow? Window => AppContext.TryGetSwitch(Switch, out bool allowed) && allowed ? window ??= Open() : null;

        public void Photograph(string path, int width = 540, int height = 960)
        {
            if (stage.Window is { } open)
                File.WriteAllBytes(path, open.Photograph(width, height).EncodePng());
        }
    }

    internal static void Allow() =>
        AppContext.SetSwitch(Switch, !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not null);

    /// <summary>A camera that fills a texture and then goes must draw even though the stage draws no frames.</summary>
    internal static void KeepTargetsDrawn(Stage stage)
    {
        if (Camera.running.Exists(camera => camera.Target is not null))
            stage.Window?.DrawTargets();
    }

    private static GameWindow Open()
    {
        (AppContext.GetData(Switch + ".Window") as IDisposable)?.Dispose();
        var opened = new GameWindow("Photography", (540, 960));
        AppContext.SetData(Switch + ".Window", opened);
        return opened;
    }
}
