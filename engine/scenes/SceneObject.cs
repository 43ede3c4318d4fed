using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A node of the scene: a pose, components and children. A new object is outside the scene, and none of its components
/// runs, until it is given to <see cref="Scene.Spawn"/> or added under an object that is in the scene.
/// </summary>
public partial class SceneObject(string name = "Object")
{
    internal readonly List<Component> components = [];
    internal readonly List<SceneObject> children = [];
    private bool isSceneRoot;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public ComponentList Components => field ??= new(this);
    public ChildList Children => field ??= new(this);

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>False from the moment the object or one of its parents is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, alive, and active with all its parents.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The place among the parent's children. Later siblings are drawn on top in the interface.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adopts <paramref name="child"/>, which keeps its local pose.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the object under <paramref name="parent"/>, or to the top of its scene for null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
            return;
        if (parent?.IsInside(this) == true)
            throw new InvalidOperationException($"{Path} cannot be moved under itself.");

        var worldPose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        SetSceneRoot(parent is null && Root.isSceneRoot);
        LeaveParent();
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = worldPose;
        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>Disables the object and all under it now, and removes them at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        MarkDead();
        RefreshActivity();
        Lifecycle.RemoveAtEndOfFrame(this);
    }

    public void DestroyAfter(float seconds) => TimedCalls.Add(this, Destroy, seconds);

    public override string ToString() => Path;

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed its place, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void SetSceneRoot(bool value)
    {
        if (value && !isSceneRoot)
            Scene.roots.Add(this);
        else if (!value && isSceneRoot)
            Scene.roots.Remove(this);
        isSceneRoot = value;
    }

    internal void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    internal void MarkDead()
    {
        IsAlive = false;
        foreach (var child in children)
            child.MarkDead();
    }

    /// <summary>Brings <see cref="ActiveInScene"/> up to date from here down and lists the components that it concerns.</summary>
    internal void SpreadActivity(List<Component> changed)
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        ActiveInScene = !ActiveInScene;
        changed.AddRange(CollectionsMarshal.AsSpan(components));
        foreach (var child in children)
            child.SpreadActivity(changed);
    }

    private bool ShouldBeActive => Active && IsAlive && (Parent?.ActiveInScene ?? isSceneRoot);

    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        Lifecycle.Refresh(this);
        Parent?.OnChildrenChanged();
    }
}
