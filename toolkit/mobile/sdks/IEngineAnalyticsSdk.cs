/*
 * Declares the engine's custom events, with a local version that writes each as text; null data is
 * written as null.
 */
namespace Quarnel.Dravik.Sdks;

/// <summary>The engine's own analytics service.</summary>
public interface IEngineAnalyticsSdk
{
    void CustomEvent(string name, Dictionary<string, object?>? data);
}

internal sealed class LocalEngineAnalytics() : LocalService("Engine"), IEngineAnalyticsSdk
{
    public void CustomEvent(string name, Dictionary<string, object?>? data) => Take([name, data]);
}
