namespace Engine;

/// <summary>A clip's reference to the scene: a name in the player's table, or simply the thing itself.</summary>
public readonly record struct Binding<T>(string? Name, T? Default = null) where T : class
{
    public static implicit operator Binding<T>(T? value) => new(null, value);

    public T? Resolve(TimelinePlayer player) =>
        Name is not null && player.Bindings.TryGetValue(Name, out var bound) ? bound as T : Default;
}
