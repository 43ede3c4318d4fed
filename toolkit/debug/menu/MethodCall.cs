using System.Reflection;

namespace Quarnel.DebugTools;

/// <summary>A cheat method, with a blank argument for each of its parameters.</summary>
public sealed record MethodCall(MethodInfo Method)
{
    public object?[] ParameterValues { get; } =
        [.. Method.GetParameters().Select(p => p.ParameterType.IsValueType ? Activator.CreateInstance(p.ParameterType) : null)];
}
