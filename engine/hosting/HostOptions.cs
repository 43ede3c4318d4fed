using System.Globalization;

namespace Engine;

/// <summary>Everything that a run takes from the world outside it.</summary>
public sealed record HostOptions
{
    /// <summary>Holds preferences and recordings; by default a folder named after the program in the user's data.</summary>
    public string? DataFolder { get; init; }

    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Assets", "QuarnelConfig", "Resources");
    public int FirstScene { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The system's language as a two-letter code.</summary>
    public string Language { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public bool IsDebugBuild { get; init; }

    /// <summary>False for a run that must leave the data folder alone, such as the notice of a refused start.</summary>
    internal bool KeepsPreferences { get; init; } = true;

    /// <summary>
    /// Whether the whole heap is collected once a new scene has shown its first frame, so that play does not meet a full
    /// collection minutes later. A process that holds many short runs, as the tests do, has a heap too large for that to pay.
    /// </summary>
    public bool SettlesMemoryAfterLoads { get; init; } = true;

    public Action<LogLevel, string> LogSink { get; init; } = Log.WriteToConsole;

    public string DataFolderOf(AppDefinition program) => DataFolder ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        program.Name.Replace(" ", ""));
}
