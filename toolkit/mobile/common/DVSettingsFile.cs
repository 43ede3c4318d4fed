namespace Quarnel.Dravik.Common;

/// <summary>Base of the services' settings assets.</summary>
public abstract class DVSettingsFile : DataAsset
{
    protected const string AssetFolder = "Assets/QuarnelConfig/Resources/";

    /// <summary>The asset, or null when there is none. A malformed one is reported once and replaced by the defaults.</summary>
    /// <exception cref="InvalidCastException">The resource of that name is of another type.</exception>
    public static T? GetSettings<T>(string resourcePath, string assetPath) where T : DVSettingsFile, new()
    {
        try
        {
            return Resources.Load<T>(resourcePath) ?? (T?)Resources.Load<object>(resourcePath);
        }
        catch (InvalidDataException problem)
        {
            Log.Error($"[Dravik] {problem.Message} The default settings are used instead.");
            Resources.Register(resourcePath, () => new T());
            return Resources.Load<T>(resourcePath);
        }
    }
}
