namespace Quarnel.Dravik.Common;

/// <summary>
/// A service adapter that start-up finds and creates. Besides these members it declares a public static property <c>Type</c>
/// and a public static <c>Instantiate(parent)</c>, which are what start-up calls.
/// </summary>
public interface IInstantiablePlatform
{
    /// <summary>Also the order of creation.</summary>
    public enum PlatformType { Analytics, Attribution, Other }

    PlatformType _Type { get; }

    SceneObject _Instantiate(SceneObject parent);
}
