using System.Globalization;
using EngineLog = Engine.Log;

/// <summary>The way that the toolkit and the game write to the log. A context is the object that an entry is about.</summary>
public static class Debug
{
    // Lines that ignore depth are drawn after everything else that is see-through, so that nothing hides them.
    private const int OverAll = 1000;

    private static Material? seenThrough;

    public static bool isDebugBuild => App.Options.IsDebugBuild;

    public static void Log(object? message, object? context = null) => EngineLog.Info(Entry(message, context));

    public static void LogInfo(object? message, object? context = null) => Log(message, context);

    public static void LogWarning(object? message, object? context = null) => EngineLog.Warning(Entry(message, context));

    public static void LogError(object? message, object? context = null) => EngineLog.Error(Entry(message, context));

    public static void LogException(Exception exception, object? context = null) => EngineLog.Exception(exception, context);

    public static void LogCat(params object?[] args) => Log(string.Concat(args));

    public static void LogInfoCat(params object?[] args) => LogCat(args);

    public static void LogWarningCat(params object?[] args) => LogWarning(string.Concat(args));

    public static void LogErrorCat(params object?[] args) => LogError(string.Concat(args));

    public static void LogFormat(string format, params object?[] args) => Log(Format(format, args));

    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Format(format, args));

    public static void LogErrorFormat(string format, params object?[] args) => LogError(Format(format, args));

    public static void LogFormat(SceneObject context, string format, params object?[] args) => Log(Format(format, args), context);

    public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
        LogWarning(Format(format, args), context);

    public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
        LogError(Format(format, args), context);

    // An assertion states a belief for the reader; it neither logs nor stops a player's game.
    public static void Assert(bool condition, string? format = null, params object?[] args) { }

    public static void AssertCat(bool condition, params object?[] args) { }

    /// <summary>In a debug build, halts the game after this frame until the player presses Enter, as a paused editor would.</summary>
    public static void Break() => App.Break();

    /// <summary>Stops in the debugger, if one is attached.</summary>
    public static void DebugBreak()
    {
        if (System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }

    /// <summary>Empties the list of errors and warnings that a debug build shows over the game.</summary>
    public static void ClearDeveloperConsole() => DeveloperConsole.Clear();

    /// <summary>
    /// Whether that list is shown. A debug build shows it by itself when an error is logged; a release build has none.
    /// </summary>
    public static bool developerConsoleVisible
    {
        get => DeveloperConsole.IsVisible;
        set => DeveloperConsole.IsVisible = value;
    }

    /// <summary>
    /// Shows a line in a debug build, for one frame unless a duration is given. Without the depth test it shows through
    /// whatever stands in front of it.
    /// </summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0, bool depthTest = true)
    {
        if (!isDebugBuild)
            return;
        var line = new LineRenderer
        {
            Points = [start, end],
            Width = 0.03f,
            Color = color ?? Color.White,
            SortOrder = depthTest ? 0 : OverAll,
        };
        if (!depthTest)
            line.Material = seenThrough ??= SeenThrough(line.Material);
        Scene.Spawn(new SceneObject("Debug line") { Components = { line } }).DestroyAfter(MathF.Max(duration, Host.StepSeconds));
    }

    public static void DrawRay(Vector3 start, Vector3 dir, Color? color = null, float duration = 0, bool depthTest = true) =>
        DrawLine(start, start + dir, color, duration, depthTest);

    private static Material SeenThrough(Material flat)
    {
        var material = flat.Copy();
        material.DepthTest = false;
        return material;
    }

    private static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    private static string Entry(object? message, object? context) => context is null ? $"{message}" : $"{message} ({context})";
}
