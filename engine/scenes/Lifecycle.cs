namespace Engine;

/// <summary>Keeps the running components and takes them through their callbacks.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> listed = [];
    private static readonly Queue<Component> awaitingFirstFrame = [];
    private static readonly Queue<SceneObject> destroyedObjects = [];
    private static readonly Queue<Component> removedComponents = [];

    // Callbacks switch other objects on and off, so several of these lists can be in use at once.
    private static readonly Stack<List<Component>> spareLists = [];

    /// <summary>Follows a change of activity. All newcomers are created before the first of them is enabled.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var changed = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.SpreadActivity(changed);
        foreach (var component in changed)
            component.Create();
        foreach (var component in changed)
            component.Refresh();
        changed.Clear();
        spareLists.Push(changed);
    }

    public static void List(Component component)
    {
        if (!component.HadFirstFrame)
            awaitingFirstFrame.Enqueue(component);
        if (!component.IsListed)
            listed.Add(component);
        component.IsListed = true;
    }

    public static void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            component.Guarded(static self => self.FirstFrame());
        }
    }

    /// <summary>Calls every running component that has had its first frame.</summary>
    public static void Broadcast(Action<Component> callback)
    {
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            if (listed[i] is { IsRunning: true, HadFirstFrame: true } component)
                component.Guarded(callback);
        }
    }

    public static void RemoveAtEndOfFrame(SceneObject destroyed) => destroyedObjects.Enqueue(destroyed);

    public static void RemoveAtEndOfFrame(Component removed) => removedComponents.Enqueue(removed);

    /// <summary>Ends objects together, so that each one's last callbacks can still use the others.</summary>
    public static void TearDown(List<SceneObject> roots)
    {
        EndFrame();
        var components = roots.SelectMany(root => root.FindAllInChildren<Component>(includeInactive: true)).ToList();
        components.ForEach(component => component.SetRunning(false));
        components.ForEach(component => component.Finish());
        roots.ForEach(root => root.Destroy());
        EndFrame();
    }

    public static void EndFrame()
    {
        while (removedComponents.Count + destroyedObjects.Count > 0)
        {
            while (removedComponents.TryDequeue(out var component))
            {
                component.Finish();
                component.Owner.components.Remove(component);
            }
            while (destroyedObjects.TryDequeue(out var destroyed))
            {
                Finish(destroyed);
                destroyed.SetSceneRoot(false);
                destroyed.LeaveParent();
            }
        }
        listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    private static void Finish(SceneObject destroyed)
    {
        for (int i = 0; i < destroyed.components.Count; i++)
            destroyed.components[i].Finish();
        for (int i = 0; i < destroyed.children.Count; i++)
            Finish(destroyed.children[i]);
    }
}
