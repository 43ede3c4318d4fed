using System.Globalization;

namespace PlanetPeel.Tests;

/// <summary>A machine to launch programs on: its data folder and its clock last from one launch to the next.</summary>
public sealed class Device(string? folder = null) : IDisposable
{
    public string DataFolder { get; } = folder ?? Directory.CreateTempSubdirectory("planet-peel-").FullName;
    public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
    public string Culture { get; set; } = "en-US";
    public int Seed { get; set; } = 1;
    public bool IsDebugBuild { get; set; }
    public string SaveFile => Path.Combine(DataFolder, "preferences.json");

    /// <summary>Starts a program without scenes from fresh static state, plays <paramref name="script"/> and quits.</summary>
    public void Launch(Action<Stage> script) => Launch(() => new AppDefinition("Test"), script);

    /// <summary>Starts a program from fresh static state, plays <paramref name="script"/> and quits.</summary>
    public void Launch(Func<AppDefinition> program, Action<Stage> script, int firstScene = 0) => Sandbox.Run(() =>
    {
        var outerCulture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(Culture);
        try
        {
            new Stage(this, program(), firstScene).Play(script);
        }
        finally
        {
            CultureInfo.CurrentCulture = outerCulture;
        }
    });

    /// <summary>Whether the background writer puts this text into the preferences file before long.</summary>
    public bool DiskComesToHold(string text) =>
        SpinWait.SpinUntil(() => File.Exists(SaveFile) && File.ReadAllText(SaveFile).Contains(text), TimeSpan.FromSeconds(10));

    /// <summary>The preferences file as a kill would leave it now, had the background writer just caught up.</summary>
    public string SettledSave()
    {
        Assert.True(Preferences.TrySettle(TimeSpan.FromSeconds(20)), "The background writer did not catch up.");
        return File.ReadAllText(SaveFile);
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
