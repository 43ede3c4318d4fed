using Quarnel.Programming.Patterns;

namespace Quarnel.UI.Widgets;

/// <summary>The scene's spawner of interface objects, such as coins that fly to their counter.</summary>
public abstract class UIObjectInstantiator : SingletonComponent<UIObjectInstantiator>
{
    /// <summary>The copies go under this object's parent.</summary>
    public required SceneObject m_UIHolder;

    /// <summary>Where the copies start.</summary>
    public required SceneObject m_Instanciator;

    /// <summary>Moved to the start before spawning.</summary>
    public required SceneObject m_ObjectInstantiator;

    public required Template m_Prefab;

    /// <summary>Spawns copies for <paramref name="objectNumber"/> units from where <paramref name="parentObject"/> is.</summary>
    public abstract void InstantiateObject(int objectNumber, SceneObject parentObject);
}
