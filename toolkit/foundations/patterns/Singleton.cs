namespace Quarnel.Programming.Patterns;

/// <summary>A plain object that exists once, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();
}
