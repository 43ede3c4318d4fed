namespace Quarnel.Programming.Patterns;

/// <summary>A manager that a scene holds once, found by its type on first use. It is never created here.</summary>
public abstract class SingletonComponent<T> : Component where T : Component
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    /// <summary>Null in a scene without one; code that can run in such a scene asks <see cref="IsCreated"/> first.</summary>
    public static T Instance
    {
        get => (_instance is { IsAlive: true } ? _instance : LookUp())!;
        set => _instance = value;
    }

    /// <param name="search">Looks through the scene, instead of only asking whether one has been found before.</param>
    public static bool IsCreated(bool search = false)
    {
        if (search)
            _instance = Scene.Find<T>();
        return _instance is { IsAlive: true };
    }

    private static T? LookUp()
    {
        lock (_lock)
        {
            _instance = Scene.Find<T>();
            if (_instance is not null && Scene.FindAll<T>().Count > 1)
            {
                Debug.LogWarning("[Singleton] Something went really wrong with " + typeof(T).FullName
                    + " - there should never be more than 1 singleton! Reopening the scene might fix it.");
            }
            return _instance;
        }
    }
}
