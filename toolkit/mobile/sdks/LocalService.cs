using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quarnel.Dravik.Sdks;

/// <summary>Takes the calls meant for an outside service, and sends nothing anywhere.</summary>
public abstract class LocalService(string name)
{
    /// <summary>Each call that a local service takes, written like <c>Firebase.LogEvent(level_start, {index=2})</c>.</summary>
    public static event Action<string>? Called;

    protected void Take(object?[] arguments, [CallerMemberName] string call = "") =>
        Called?.Invoke($"{name}.{call}({string.Join(", ", arguments.Select(Describe))})");

    private static string? Describe(object? value) => value switch
    {
        null => "null",
        string text => text,
        IDictionary map => $"{{{string.Join(", ", map.Keys.Cast<object>().Select(key => $"{key}={Describe(map[key])}"))}}}",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(Describe))}]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
