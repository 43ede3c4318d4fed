namespace Engine;

// Get throws when nothing is there; Find answers null. T is a component type or an interface.
public partial class SceneObject
{
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemoved)
                return match;
        }
        return null;
    }

    /// <summary>Searches this object, then its parents.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object, then what lies under it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if (child.IsSearched(includeInactive) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public List<T> FindAll<T>() where T : class => [.. components.Where(component => !component.IsRemoved).OfType<T>()];

    /// <summary>Every match on this object and under it, depth first.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        FindAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Fills the list with every match on this object and under it, depth first, for a caller that looks often.</summary>
    public void FindAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        into.Clear();
        AddAllInChildren(into, includeInactive);
    }

    private void AddAllInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemoved)
                into.Add(match);
        }
        foreach (var child in children)
        {
            if (child.IsSearched(includeInactive))
                child.AddAllInChildren(into, includeInactive);
        }
    }

    /// <summary>The first object of that name at any depth under this one, active or not.</summary>
    public SceneObject? FindChild(string name) =>
        Tree(includeInactive: true).Skip(1).FirstOrDefault(member => member.Name == name);

    /// <summary>This object and all under it, depth first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var member))
        {
            yield return member;
            for (int i = member.children.Count - 1; i >= 0; i--)
            {
                if (member.children[i].IsSearched(includeInactive))
                    pending.Push(member.children[i]);
            }
        }
    }

    internal bool IsSearched(bool includeInactive) => IsAlive && (includeInactive || Active);
}
