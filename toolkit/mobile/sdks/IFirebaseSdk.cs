namespace Quarnel.Dravik.Sdks;

/// <summary>Firebase Analytics.</summary>
public interface IFirebaseSdk
{
    /// <param name="parameters">Each value is a long, a double, a string or null.</param>
    void LogEvent(string name, params (string Name, object? Value)[] parameters);

    void SetAnalyticsCollectionEnabled(bool enabled);
}

internal sealed class LocalFirebase() : LocalService("Firebase"), IFirebaseSdk
{
    private bool collecting = true;

    public void LogEvent(string name, params (string Name, object? Value)[] parameters)
    {
        if (collecting)
            Take([name, parameters.ToDictionary()]);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => Take([collecting = enabled]);
}
