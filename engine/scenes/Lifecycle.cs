namespace Engine;

/// <summary>Keeps the running components and takes them through their callbacks.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> listed = [];

    // Of the listed, in the same order, those that override each per-step callback: most components, such as renderers and
    // colliders, have none, and a step would otherwise call each of them three times for nothing.
    private static readonly List<Component>[] stepping = [[], [], []];
    private static readonly Queue<Component> awaitingFirstFrame = [];
    private static readonly Queue<SceneObject> destroyedObjects = [];
    private static readonly Queue<Component> removedComponents = [];

    // Callbacks switch other objects on and off, so several of these lists can be in use at once.
    private static readonly Stack<List<Component>> spareLists = [];

    private static readonly Dictionary<Type, List<Step>> overrides = [];

    /// <summary>The callbacks of every step, each named for the method that a component overrides.</summary>
    public enum Step { PhysicsStep, Frame, LateFrame }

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
        {
            listed.Add(component);
            foreach (var step in StepsOf(component))
                stepping[(int)step].Add(component);
        }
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
    public static void Broadcast(Action<Component> callback) => Broadcast(listed, callback);

    /// <summary>Calls every running component that has had its first frame and overrides that callback.</summary>
    public static void Broadcast(Step step, Action<Component> callback) => Broadcast(stepping[(int)step], callback);

    private static void Broadcast(List<Component> components, Action<Component> callback)
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsRunning: true, HadFirstFrame: true } component)
                component.Guarded(callback);
        }
    }

    private static List<Step> StepsOf(Component component)
    {
        if (overrides.TryGetValue(component.GetType(), out var steps))
            return steps;
        steps = [];
        foreach (var step in (ReadOnlySpan<Step>)[Step.PhysicsStep, Step.Frame, Step.LateFrame])
        {
            if (component.Callback(step).Method.DeclaringType != typeof(Component))
                steps.Add(step);
        }
        return overrides[component.GetType()] = steps;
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
        foreach (var components in stepping)
            components.RemoveAll(static component => !component.IsListed);
    }

    private static void Finish(SceneObject destroyed)
    {
        for (int i = 0; i < destroyed.components.Count; i++)
            destroyed.components[i].Finish();
        for (int i = 0; i < destroyed.children.Count; i++)
            Finish(destroyed.children[i]);
    }
}
