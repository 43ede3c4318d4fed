namespace Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The program's log. Any thread may write to it.</summary>
public static class Log
{
    public static void Info(string message) => App.Options.LogSink(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source = null) =>
        Error(source is null ? exception.ToString() : $"{source}: {exception}");

    /// <summary>Runs code from outside the engine, logging what it throws so that the frame goes on.</summary>
    internal static void Guard(Action action, object? source)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        App.Options.LogSink(level, message);
        DeveloperConsole.Add(level, message);
    }

    internal static void WriteToConsole(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            Console.WriteLine(message);
        else
            Console.Error.WriteLine($"{level}: {message}");
    }
}
