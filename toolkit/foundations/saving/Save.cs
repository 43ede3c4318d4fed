namespace Quarnel.SaveSystem;

/// <summary>Keeps a save record in the preferences as one XML text. Nothing here flushes.</summary>
public static class Save
{
    public const string KEYNAME = "SAVE";

    /// <summary>The concrete record class, which registers itself here so that it is stored whole however it is held.</summary>
    public static Type? m_SaveType;

    public static event Action? onLoaded;

    /// <summary>The stored record, or a new one if there is none; either way it becomes the current one.</summary>
    /// <exception cref="InvalidOperationException">The stored text is not such a record.</exception>
    public static T Load<T>(Action? whenLoad = null, string keyName = KEYNAME) where T : BaseData, new()
    {
        T data;
        if (Preferences.Get(keyName) is { } text)
        {
            data = Serializer.Deserialize<T>(text) ?? throw new InvalidOperationException("The stored record is empty.");
        }
        else
        {
            data = new T { version = App.Definition.Version };
            Store(data, keyName);
        }

        BaseData.Instance = data;
        whenLoad?.Invoke();
        onLoaded?.Invoke();
        return data;
    }

    public static void Store<T>(T data, string keyName = KEYNAME) where T : BaseData
    {
        var type = m_SaveType ?? throw new InvalidOperationException("No record type is registered.");
        Preferences.Set(keyName, Serializer.Serialize(data, type));
    }

    public static void Delete(string keyName = KEYNAME) => Preferences.Remove(keyName);
}
