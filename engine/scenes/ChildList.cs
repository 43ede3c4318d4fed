/*
 * Gives a view onto the parent's own child list, not a copy: reads go straight to it, while
 * additions pass through AddChild, which sets the child's parent and refreshes its activity.
 */
using System.Collections;

namespace Engine;

/// <summary>An object's children. It takes part in initialisers: <c>new SceneObject { Children = { a, b } }</c>.</summary>
public sealed class ChildList(SceneObject parent) : IReadOnlyList<SceneObject>
{
    public int Count => parent.children.Count;

    public SceneObject this[int index] => parent.children[index];

    public void Add(SceneObject child) => parent.AddChild(child);

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>
    /// A struct enumerator, so a plain foreach allocates nothing.
    /// </summary>
    public List<SceneObject>.Enumerator GetEnumerator() => parent.children.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
