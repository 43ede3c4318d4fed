using System.Collections;

namespace Engine;

/// <summary>An object's components. It takes part in initialisers: <c>new SceneObject { Components = { a, b } }</c>.</summary>
public sealed class ComponentList(SceneObject owner) : IReadOnlyList<Component>
{
    public int Count => owner.components.Count;

    public Component this[int index] => owner.components[index];

    public void Add(Component component) => owner.Add(component);

    public List<Component>.Enumerator GetEnumerator() => owner.components.GetEnumerator();

    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
